using System.Numerics;
using Quarrow;
using Yardworks.Core.State;
using Yardworks.Progression.Tasks;
using Yardworks.Progression.Upgrades;
using Yardworks.Progression.UpgradeUI;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;
using Yardworks.Yard.Collectables;
using QTask = Quarrow.Task;

namespace Yardworks.EndToEnd.Tests.Bot;

/// <summary>What the bot decides from what it sees: which upgrade, which vehicle, and how to drive past what blocks it.</summary>
public sealed partial class PlayerBot
{
    /// <summary>
    /// Staying within this of where it was for <see cref="StallSeconds"/> with the stick pushed means the vehicle is up
    /// against something or rocking between two ways: at full stick it leaves the circle in a fraction of a second.
    /// </summary>
    private const float StallDistance = 1.5f;
    private const float StallSeconds = 1.5f;
    private const float SideStepSeconds = 1f;

    /// <summary>Half the wagon's solid body with room for the crane's: the body keeps this far from a wagon's centre.</summary>
    private static readonly Vector2 WagonClearance = new(1.4f + 2f, 2.7f + 2.5f);

    private readonly List<Vector3> _wagonBodies = [];
    private Vector3 _stallFrom;
    private float _stallSince;
    private float _sideStepUntil = float.NegativeInfinity;
    private int _stalls;

    /// <summary>
    /// The track to buy next, from the driver's records (what the hints show). Playing whole days:
    /// the power of the vehicle in use once its bolts pay for it (heavy junk is what blocks most);
    /// then capacity while loads fill up before the junk near by runs out, else range; money is kept
    /// for that track until it is enough. Otherwise the cheapest crane track the money pays for.
    /// </summary>
    private int? TrackToBuy()
    {
        var driver = Player.Instance?.CurDriver;
        if (driver is null || GameData.Instance is not { } data)
        {
            return null;
        }
        if (_goal == BotGoal.WholeDays)
        {
            var power = driver.maxWeight;
            if (UpgradeTrackRules.CanPay(data, power) && !IsPowerAtEnd(data, power.id))
            {
                return power.id;
            }
            var wanted = 2 * _fullLoads >= Deliveries ? driver.trunkKg : driver.magnetRadius;
            return UpgradeTrackRules.CanPay(data, wanted) ? wanted.id : null;
        }
        int? best = null;
        var bestPrice = float.MaxValue;
        foreach (var track in new[] { driver.magnetRadius, driver.trunkKg })
        {
            if (track.price <= data.MoneyNum && track.price < bestPrice)
            {
                best = track.id;
                bestPrice = track.price;
            }
        }
        return best;
    }

    private static bool IsPowerAtEnd(GameData data, int track) => track switch
    {
        UpgradeTrackIds.CranePower => data.MagnetMaxItemWeightIndex >= UpgradeTrackLayout.Crane.PowerLastLevel,
        UpgradeTrackIds.BlenderPower => data.FlyMaxItemWeightIndex >= UpgradeTrackLayout.Blender.PowerLastLevel,
        _ => false,
    };

    /// <summary>The other usable vehicle when the one in use has nothing left to do today (main tasks, bolts) and the other has.</summary>
    private static DriverType? VehicleToSwitchTo()
    {
        var current = Player.Instance?.DriverType ?? DriverType.Unkown;
        var other = current == DriverType.Crane ? DriverType.Blender : DriverType.Crane;
        if (YardView.VehicleSwitch is null || !YardView.IsUsableToday(other) || HasWork(current))
        {
            return null;
        }
        return HasWork(other) ? other : null;
    }

    /// <summary>
    /// A bolt of the vehicle's colour lies in its reach, the bolts in hand pay for its power (they are gone
    /// when the day ends), or an open main task counts what it handles and the yard holds some it can take.
    /// </summary>
    private static bool HasWork(DriverType kind)
    {
        var food = kind == DriverType.Blender;
        var power = PowerOf(kind);
        return YardView.NearestBolt(food, power, Vector3.Zero) is not null || IsPowerPayable(kind) || (MainTaskOpen(food) && YardView.TakeableCount(food, power) > 0);
    }

    private static bool IsPowerPayable(DriverType kind)
    {
        Driver? driver = kind == DriverType.Crane ? Player.Instance?._craneDriver : Player.Instance?._blenderDriver;
        return GameData.Instance is { } data && driver is { maxWeight: var track } && UpgradeTrackRules.CanPay(data, track) && !IsPowerAtEnd(data, track.id);
    }

    /// <summary>The nearest bolt the vehicle in use can take now.</summary>
    private static Bolt? NearestBoltInReach()
    {
        var kind = Player.Instance?.DriverType ?? DriverType.Unkown;
        return YardView.VehicleBody is { } body ? YardView.NearestBolt(kind == DriverType.Blender, PowerOf(kind), body.Position) : null;
    }

    /// <summary>The heaviest item the vehicle of <paramref name="kind"/> takes now.</summary>
    private static float PowerOf(DriverType kind) => kind switch
    {
        DriverType.Crane => Player.Instance?._craneDriver?.magnetMaxItemWeightLv ?? 0,
        DriverType.Blender => Player.Instance?._blenderDriver?.magnetMaxItemWeightLv ?? 0,
        _ => 0,
    };

    /// <summary>A main task of the day that counts food (or metal) items is not done yet.</summary>
    private static bool MainTaskOpen(bool food)
    {
        var tasks = TaskManager.Instance;
        if (tasks is null)
        {
            return false;
        }
        var shown = new List<TaskCounter>();
        tasks.GetShownTasks(shown);
        foreach (var task in shown)
        {
            var counts = task.taskName switch
            {
                QTask.TaskName.JunkCollect or QTask.TaskName.JunkCollectAll => true,
                QTask.TaskName.MetalCollect => !food,
                QTask.TaskName.FoodCollect => food,
                _ => false,
            };
            if (counts && task.priority == QTask.Priority.Main && tasks.Measure(task) < 1f)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Full stick toward <paramref name="to"/>, round the shredder's line; a vehicle that stalls
    /// against something steps aside for a moment, as a player would. With <paramref name="magnet"/>
    /// the last leg steers the magnet onto the target, not the body: the crane turns slowly, so its
    /// boom lags the stick and a body driven at the junk leaves the magnet beside it.
    /// </summary>
    private void Drive(Vector3 from, Vector3 to, Vector3? magnet = null)
    {
        var hopper = YardView.DropPoint?.Transform.Position;
        var leg = hopper is { } h ? Route.Next(from, to, h) : to;
        Steer(from, leg, leg == to && magnet is { } aim ? aim : from);
    }

    /// <summary>
    /// Full stick from <paramref name="aim"/> toward <paramref name="to"/>, round a wagon's body in the
    /// way (a station stands in the yard); a body that stalls steps aside for a moment.
    /// </summary>
    private void Steer(Vector3 from, Vector3 to, Vector3 aim)
    {
        var now = _world.Time.GameTime;
        WagonView.WagonBodies(_wagonBodies);
        var leg = to;
        foreach (var wagon in _wagonBodies)
        {
            leg = Route.Around(from, leg, wagon, WagonClearance);
        }
        var stick = Stick.Toward(leg == to ? aim : from, leg);
        if (Stick.GroundDistance(from, _stallFrom) > StallDistance || stick == Vector2.Zero)
        {
            _stallFrom = from;
            _stallSince = now;
        }
        else if (now - _stallSince > StallSeconds)
        {
            // Wedged in, a player tries one side, then the other, then backs out.
            _sideStepUntil = now + SideStepSeconds;
            _stallSince = now + SideStepSeconds;
            _stalls++;
        }
        var escape = (_stalls % 3) switch
        {
            1 => new Vector2(-stick.Y, stick.X),
            2 => new Vector2(stick.Y, -stick.X),
            _ => -stick,
        };
        Input.GamepadLeftStick = now < _sideStepUntil ? escape : stick;
    }
}
