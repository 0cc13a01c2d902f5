using System.Numerics;
using Yardworks.Processing.FoodShredders;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;
using Yardworks.Yard.Collectables;
using Yardworks.Yard.Food;

namespace Yardworks.EndToEnd.Tests.Bot;

/// <summary>The blender's share of the bot's day: food into the bag, the bag under the tube, and the change of vehicle.</summary>
public sealed partial class PlayerBot
{
    /// <summary>How long the blender waits over the feeding point to be taken over before it flies out and in again.</summary>
    public const float TakeOverPatience = 3f;

    /// <summary>How far from the feeding point the blender flies out, clear of the drop region.</summary>
    public const float RegionExitDistance = 8f;

    private DriverType _switchTo;
    private int _switchStage;
    private float _overFeedingPointSince = float.NaN;
    private bool _leavingRegion;

    /// <summary>Sucks up the nearest takeable food (a blue bolt with an empty bag once a load has gone in) until the bag is full or nothing is near.</summary>
    private void CollectFood()
    {
        var bag = YardView.Bag;
        var body = YardView.VehicleBody;
        if (bag is null || body is null)
        {
            GiveUpAfter(0f, "there is no blender to fly");
            return;
        }
        // A power evolution moves the food into the new bag uncounted, and the drop region takes only a bag
        // that weighs something: the bot goes by the counter, as a player does.
        var loaded = bag.Transform.ChildCount > 0 && bag.nowKg > 0;
        if (!loaded && DayChoice())
        {
            return;
        }
        if (loaded && bag.nowKg >= bag.trunkKg)
        {
            _fullLoads++;
            MoveTo(BotStep.Delivering);
            return;
        }
        if (!IsStillThere(_target))
        {
            _target = !loaded && (Deliveries > 0 || YardView.NextDayPress is not null) ? NearestBoltInReach() : null;
            _target ??= YardView.NearestTakeableFood(body.Position, bag.weightLv, loaded ? NearDistance : float.MaxValue);
            _target ??= loaded ? null : NearestBoltInReach();
        }
        if (_target is null)
        {
            if (loaded)
            {
                MoveTo(BotStep.Delivering);
            }
            else
            {
                GiveUpAfter(0f, "no takeable food is left in the yard");
            }
            return;
        }
        Drive(body.Position, _target.Transform.Position);
        GiveUpAfter(90f, $"the bag was not filled: {bag.nowKg}/{bag.trunkKg} kg, heading for {_target.Name}");
    }

    /// <summary>
    /// Over the feeding point until the region takes the blender over and empties the bag. The region takes
    /// a blender that flies in, so one already over it when its bag filled flies out and in again.
    /// </summary>
    private void Dock()
    {
        var body = YardView.VehicleBody;
        if (body is null || YardView.FoodRegion is not { } region)
        {
            GiveUpAfter(0f, "there is no blender or no food shredder");
            return;
        }
        if (region.IsUnloading)
        {
            DeliveredKilograms += _carried;
            Deliveries++;
            _moneyAtDrop = YardView.Money;
            _overFeedingPointSince = float.NaN;
            _leavingRegion = false;
            MoveTo(BotStep.Dropping);
            return;
        }
        _carried = YardView.BagKilograms();
        var fromPoint = Stick.GroundDistance(body.Position, FlyHandleRegion.FlyPoint);
        var now = _world.Time.GameTime;
        if (fromPoint > 1.5f)
        {
            _overFeedingPointSince = float.NaN;
        }
        else if (float.IsNaN(_overFeedingPointSince))
        {
            _overFeedingPointSince = now;
        }
        else if (now - _overFeedingPointSince > TakeOverPatience)
        {
            _leavingRegion = true;
        }
        _leavingRegion &= fromPoint < RegionExitDistance;
        Drive(body.Position, _leavingRegion ? FlyHandleRegion.FlyPoint + new Vector3(0f, 0f, RegionExitDistance + 2f) : FlyHandleRegion.FlyPoint);
        GiveUpAfter(60f, $"the drop region never took the blender over: body {body.Position}");
    }

    /// <summary>Opens the vehicle strip and presses the wanted vehicle; the strip then folds away by itself.</summary>
    private void SwitchVehicle()
    {
        switch (_switchStage)
        {
            case 0:
                _switchStage = PressThenAwait(() => YardView.VehicleSwitch, YardView.VehicleChoice(_switchTo) is not null, BotStep.SwitchingVehicle, "the vehicle strip did not open") ? 1 : 0;
                break;
            case 1:
                _switchStage = PressThenAwait(() => YardView.VehicleChoice(_switchTo), Player.Instance?.DriverType == _switchTo, BotStep.SwitchingVehicle, $"the {_switchTo} did not take over") ? 2 : 1;
                break;
            default:
                // Choosing the vehicle folds the strip by itself.
                var folded = YardView.VehicleStripClose is null;
                if (folded)
                {
                    _switchStage = 0;
                    _target = null;
                }
                Await(folded, BotStep.Collecting, 3f, "the vehicle strip did not fold away");
                break;
        }
    }

    private static bool IsFoodStillThere(FoodJunk food) => food is { IsAlive: true, isAdsorbent: false } && food.GameObject.ActiveInHierarchy;

    private static bool IsBoltStillThere(Bolt bolt) => bolt is { IsAlive: true, IsTaken: false };
}
