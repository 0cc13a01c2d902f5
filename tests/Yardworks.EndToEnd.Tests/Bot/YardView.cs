using System.Numerics;
using Quarrow;
using Yardworks.Boosters.PowerUps;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Services.Ads;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.Processing.FoodShredders;
using Yardworks.Processing.MetalShredders;
using Yardworks.Processing.Products;
using Yardworks.Progression.DayCycle;
using Yardworks.Progression.TaskCard;
using Yardworks.Progression.Tasks;
using Yardworks.Progression.UpgradeUI;
using Yardworks.UI.Manager;
using Yardworks.UI.VehicleSelect;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Blender;
using Yardworks.Vehicles.Cranes;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Load;
using Yardworks.Yard.Bolts;
using Yardworks.Yard.Collectables;
using Yardworks.Yard.Food;
using Yardworks.Yard.Metal;
using Yardworks.Yard.MoneyRewards;
using Yardworks.Yard.VehicleParts;

namespace Yardworks.EndToEnd.Tests.Bot;

/// <summary>What a player sees of the running game, read from the world: the bot decides by it and never changes it.</summary>
internal static class YardView
{
    public static CraneDriver? Crane => Player.Instance?.CurDriver as CraneDriver;

    public static Transform? Body => Crane?.CraneModel?.CraneTopBody;

    public static MagnetVehicleTool? Magnet => Crane?.magnetVehicleTool;

    public static bool TitleShown => UIManager.Instance?.startPanel is { } panel && panel.GameObject.ActiveInHierarchy;

    public static bool Playing => GameManager.Instance is { Gameing: true };

    public static int Money => GameData.Instance?.MoneyNum ?? 0;

    /// <summary>The close button of the day's full task list while it is open; a single completed task leaves by itself.</summary>
    public static Button? OpenTaskListClose =>
        TaskManager.Instance?.taskPanel is TaskPanel { IsOpenTask: true, isSingle: false } panel && panel.GameObject.ActiveInHierarchy
            ? panel.Transform.FindDeep("BtnClose")?.GameObject.GetComponent<Button>()
            : null;

    /// <summary>
    /// What the bot presses on an open power-up popup: the load power-up when it is free, else the
    /// shown close button; none while the popup is closed or a chosen power-up flies.
    /// </summary>
    public static Button? OpenPowerUpChoice => UIManager.Instance?.rVPowerUpPanel is { CgPopup: true, isUse: false } panel
        ? panel._isRV ? Shown(panel.btnLose) ?? Shown(panel.btnClose) : panel.btnPowerUps[PowerUpFactors.TrunkCapacity]
        : null;

    public static bool PowerUpPopupOpen => UIManager.Instance?.rVPowerUpPanel is { CgPopup: true };

    /// <summary>The next-day button while it is shown.</summary>
    public static Button? NextDayPress =>
        GameManager.Instance?.NextDayButton is NextDayButton { GameObject.ActiveInHierarchy: true } button ? button.GameObject.GetComponent<Button>() : null;

    /// <summary>The next-day button once it has slid in and settled: a press while it slides does nothing.</summary>
    public static Button? SettledNextDayPress =>
        GameManager.Instance?.NextDayButton is NextDayButton { GameObject.ActiveInHierarchy: true } button && !button.moveSeq.IsActive ? button.GameObject.GetComponent<Button>() : null;

    /// <summary>Whichever decline button the end-of-day panel shows, while it is up.</summary>
    public static Button? EndDayDecline =>
        UIManager.Instance?.endDayPanel is { GameObject.ActiveInHierarchy: true } panel
            ? Shown(panel.btnLose) ?? Shown(panel.btnClose)
            : null;

    public static int Bolts => GameData.Instance?.BoltNum ?? 0;

    /// <summary>The money rewards of today's tasks that have been paid so far.</summary>
    public static int PaidTaskRewards
    {
        get
        {
            var tasks = TaskManager.Instance;
            if (tasks is null || LocationSettings.Instance?.dailyTaskData is not DailyTaskData today)
            {
                return 0;
            }
            var sum = 0;
            foreach (var task in today.Tasks())
            {
                if (tasks.IsRewardPaid(task))
                {
                    sum += Math.Max(task.GetTaskReward(), 0);
                }
            }
            return sum;
        }
    }

    public static PressDropPoint? DropPoint => LocationSettings.Instance?.GetComponentInChildren<MetalShredder>()?.GetComponentInChildren<PressDropPoint>();

    public static Transform? UpgradePad => Yardworks.Parking.Parking.Instance?._upgradeZone?.Transform;

    public static UpgradePanel? UpgradeSheet => UIManager.Instance?.upgradePanel is { rectBottomPanel: { } rows } panel && rows.GameObject.ActiveInHierarchy ? panel : null;

    /// <summary>The metal junk lying in the loaded location.</summary>
    public static List<MetalJunk> Junk()
    {
        var all = new List<MetalJunk>();
        LocationSettings.Instance?.GameObject.GetComponentsInChildren(all);
        return all;
    }

    /// <summary>The nearest junk on the ground that the crane can lift, within <paramref name="within"/> of <paramref name="from"/>.</summary>
    public static MetalJunk? NearestLiftable(Vector3 from, float within)
    {
        var power = Crane?.magnetMaxItemWeightLv ?? 0;
        MetalJunk? best = null;
        var bestDistance = within;
        foreach (var junk in Junk())
        {
            var distance = Stick.GroundDistance(junk.Transform.Position, from);
            if (junk.junlWeight <= power && !junk.isAdsorbent && !junk.IsDown && distance < bestDistance)
            {
                best = junk;
                bestDistance = distance;
            }
        }
        return best;
    }

    /// <summary>The nearest bolt lying in the yard of the blender's colour (blue) or the crane's (gold) that <paramref name="power"/> reaches.</summary>
    public static Bolt? NearestBolt(bool food, float power, Vector3 from)
    {
        var bolts = new List<Bolt>();
        LocationSettings.Instance?.GameObject.GetComponentsInChildren(bolts);
        Bolt? best = null;
        var bestDistance = float.MaxValue;
        foreach (var bolt in bolts)
        {
            var distance = Stick.GroundDistance(bolt.Transform.Position, from);
            if (bolt is BlueBolt == food && bolt.GameObject.ActiveInHierarchy && !bolt.IsTaken && bolt.boltWeight <= power && distance < bestDistance)
            {
                best = bolt;
                bestDistance = distance;
            }
        }
        return best;
    }

    public static BlenderDriver? Blender => Player.Instance?.CurDriver as BlenderDriver;

    /// <summary>The body of the vehicle in use: the crane's top body or the blender's.</summary>
    public static Transform? VehicleBody => Body ?? Blender?.BlenderModel?.GetBlendTopBodyTransform();

    public static BagController? Bag => Blender?.bagController;

    public static FlyHandleRegion? FoodRegion => LocationSettings.Instance?.GameObject.GetComponentInChildren<FlyHandleRegion>();

    /// <summary>Food lying in the yard: not in a bag, not yet taken.</summary>
    public static List<FoodJunk> Food()
    {
        var all = new List<FoodJunk>();
        LocationSettings.Instance?.GameObject.GetComponentsInChildren(all);
        all.RemoveAll(f => !f.GameObject.ActiveInHierarchy || f.isAdsorbent || f.Transform.Parent?.GameObject.Name != "FoodJunk");
        return all;
    }

    /// <summary>The nearest food the blender takes at <paramref name="power"/>, within <paramref name="within"/>.</summary>
    public static FoodJunk? NearestTakeableFood(Vector3 from, float power, float within)
    {
        FoodJunk? best = null;
        var bestDistance = within;
        foreach (var food in Food())
        {
            var distance = Stick.GroundDistance(food.Transform.Position, from);
            if (food.foodWeight <= power && distance < bestDistance)
            {
                best = food;
                bestDistance = distance;
            }
        }
        return best;
    }

    /// <summary>How many food (or metal) items lying in the yard are not heavier than <paramref name="power"/>.</summary>
    public static int TakeableCount(bool food, float power)
    {
        var count = 0;
        if (food)
        {
            foreach (var item in Food())
            {
                count += item.foodWeight <= power ? 1 : 0;
            }
            return count;
        }
        foreach (var junk in Junk())
        {
            count += junk.junlWeight <= power && !junk.isAdsorbent && !junk.IsDown && junk.GameObject.ActiveInHierarchy ? 1 : 0;
        }
        return count;
    }

    /// <summary>Whole kilograms of the food in the bag, as the food shredder will count them.</summary>
    public static int BagKilograms() => WholeKilograms<FoodJunk>(Bag?.Transform, static food => food.foodWeight);

    /// <summary>Nothing waits at the food shredder or rides its line unsold.</summary>
    public static bool FoodShredderIdle() =>
        GameData.Instance is { LiquidRecoveryList.Count: 0, LiquidRecoveryInFlightList.Count: 0 }
        && LocationSettings.Instance?.GetComponentInChildren<FoodShredder>()?.GetComponentInChildren<FinalProduct>() is null;

    /// <summary>The vehicle kind may be driven today.</summary>
    public static bool IsUsableToday(DriverType kind) =>
        Yardworks.Parking.Parking.Instance?.ParkingData?.GetDriverInfo().Contains(kind) == true
        && Player.Instance is { } player && VehicleElementUI.DriverOf(player, kind) is { IsAlive: true };

    /// <summary>The vehicle strip's open button while the strip is shown and closed.</summary>
    public static Button? VehicleSwitch =>
        UIManager.Instance?.vehicleSelectPanel is { GameObject.ActiveInHierarchy: true, panelState: 0, btnOpen: { } open } ? open : null;

    /// <summary>The open strip's button for <paramref name="kind"/>.</summary>
    public static Button? VehicleChoice(DriverType kind)
    {
        if (UIManager.Instance?.vehicleSelectPanel is not { gridContent: { ActiveInHierarchy: true } grid })
        {
            return null;
        }
        for (var i = 0; i < grid.Transform.ChildCount; i++)
        {
            if (grid.Transform.GetChild(i).GameObject.GetComponent<VehicleElementUI>() is { } element && element.DriverType == kind)
            {
                return element.button;
            }
        }
        return null;
    }

    /// <summary>The tap-off zone that closes the open vehicle strip.</summary>
    public static Button? VehicleStripClose =>
        UIManager.Instance?.vehicleSelectPanel is { hideZone: { ActiveInHierarchy: true } zone } ? zone.GetComponent<Button>() : null;

    /// <summary>The money reward popup's give-up button while the popup is up.</summary>
    public static Button? MoneyRewardGiveUp => MoneyRewardGet is not null ? Shown(UIManager.Instance!.moneyRewardPanel!.btnGiveUp) : null;

    /// <summary>The nearest vehicle part lying in the yard; the magnet takes any, whatever its power.</summary>
    public static VehiclePart? NearestPart(Vector3 from)
    {
        var parts = new List<VehiclePart>();
        LocationSettings.Instance?.GameObject.GetComponentsInChildren(parts);
        VehiclePart? best = null;
        var bestDistance = float.MaxValue;
        foreach (var part in parts)
        {
            var distance = Stick.GroundDistance(part.Transform.Position, from);
            if (!part.IsTaken && distance < bestDistance)
            {
                best = part;
                bestDistance = distance;
            }
        }
        return best;
    }

    /// <summary>Whole kilograms of what hangs on the magnet, as the shredder will count them.</summary>
    public static int CarriedKilograms() => WholeKilograms<MetalJunk>(Magnet?.Transform, static metal => metal.Weight);

    /// <summary>The sum of each held item's whole kilograms, as a shredder counts them.</summary>
    private static int WholeKilograms<T>(Transform? holder, Func<T, float> weight) where T : class
    {
        var kilograms = 0;
        for (var i = 0; i < (holder?.ChildCount ?? 0); i++)
        {
            if (holder!.GetChild(i).GameObject.GetComponent<T>() is { } item)
            {
                kilograms += (int)weight(item);
            }
        }
        return kilograms;
    }

    /// <summary>The nearest money reward standing in the yard now.</summary>
    public static MoneyReward? NearestMoneyReward(Vector3 from)
    {
        var rewards = new List<MoneyReward>();
        LocationSettings.Instance?.GameObject.GetComponentsInChildren(rewards);
        MoneyReward? best = null;
        var bestDistance = float.MaxValue;
        foreach (var reward in rewards)
        {
            var distance = Stick.GroundDistance(reward.Transform.Position, from);
            if (reward.IsShown && distance < bestDistance)
            {
                best = reward;
                bestDistance = distance;
            }
        }
        return best;
    }

    /// <summary>The money reward popup's video button while the popup is up.</summary>
    public static Button? MoneyRewardGet =>
        UIManager.Instance?.moneyRewardPanel is { GameObject.ActiveInHierarchy: true, btnGet: { } get } ? get.GameObject.GetComponent<Button>() : null;

    /// <summary>The amount the money reward popup offers, as it reads; 0 while it is not up.</summary>
    public static int MoneyRewardOffer =>
        MoneyRewardGet is not null && int.TryParse(UIManager.Instance!.moneyRewardPanel!.moneyNum?.Text, out var amount) ? amount : 0;

    /// <summary>The desktop's rewarded video overlay is on screen.</summary>
    public static bool RewardedVideoShown(World world) => world.Services.Get<IAdService>() is DesktopAdService { View.RewardedShown: true };

    /// <summary>The toast's text while one shows.</summary>
    public static string? Toast(World world) => world.Services.Get<IToast>() is ToastOverlay { IsShowing: true } toast ? toast.Text : null;

    private static Button? Shown(Button? button) => button is { GameObject.ActiveInHierarchy: true } ? button : null;

    /// <summary>Nothing waits to be shredded, rides the belt or lies on the line unsold.</summary>
    public static bool ShredderIdle()
    {
        var location = LocationSettings.Instance;
        return GameData.Instance is { RecoveryList.Count: 0 }
            && location is not null
            && location.GetComponentInChildren<Scrap>() is null
            && location.GetComponentInChildren<FinalProduct>() is null;
    }
}
