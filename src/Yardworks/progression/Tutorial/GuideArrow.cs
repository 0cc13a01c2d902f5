using System.Numerics;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Processing.FoodShredders;
using Yardworks.Processing.MetalShredders;
using Yardworks.Progression.UpgradeUI;
using Yardworks.UI.Indicators;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Progression.Tutorial;

/// <summary>
/// Points the way once the tutorial has stopped pointing: with the load full, to the vehicle's
/// shredder; otherwise, with an upgrade the player can pay for, to the upgrade pad. The edge arrow
/// hides itself while the goal is in view; nothing is pointed at while the tutorial's own arrow has
/// a target or the day is not in play.
/// </summary>
public sealed class GuideArrow : Behaviour
{
    public static readonly Vector3 MetalShredder = MetalShredderLocationFeature.HopperPosition + MetalShredderBuilder.ZoneCentre;
    public static readonly Vector3 FoodShredder = FlyHandleRegion.FlyPoint;

    public EdgeArrow? edge;

    protected override void Update()
    {
        if (edge is not null)
        {
            edge.goal = Goal();
        }
    }

    /// <summary>Where the player should go next, or none.</summary>
    public static Vector3? Goal()
    {
        var player = Player.Instance;
        if (GameManager.Instance is not { Gameing: true } || player?.CurDriver is not { } driver || TutorialPoints(player))
        {
            return null;
        }
        if (driver.Container is { trunkKg: > 0 } load && load.nowKg >= load.trunkKg)
        {
            return player.DriverType == DriverType.Blender ? FoodShredder : MetalShredder;
        }
        return GameData.Instance is { } data && CanPayAnUpgrade(data, driver) ? YardSpots.UpgradePad : null;
    }

    private static bool TutorialPoints(Player player) =>
        player.ArrowIndicator is ArrowIndicator { targetPos: { } target } && target.GameObject.IsAlive && target.GameObject.ActiveInHierarchy;

    private static bool CanPayAnUpgrade(GameData data, Driver driver) =>
        (!UpgradeTrackRules.IsCranePowerAtEnd(data, driver.maxWeight.id) && UpgradeTrackRules.CanPay(data, driver.maxWeight))
        || UpgradeTrackRules.CanPay(data, driver.magnetRadius)
        || UpgradeTrackRules.CanPay(data, driver.trunkKg);
}
