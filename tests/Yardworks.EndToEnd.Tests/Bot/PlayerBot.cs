using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Input;
using Yardworks.Engine.UI;
using Yardworks.Progression.UpgradeUI;
using Yardworks.UI.Manager;
using Yardworks.Yard.Collectables;
using Yardworks.Yard.Food;
using Yardworks.Yard.Metal;
using Yardworks.Yard.MoneyRewards;
using Yardworks.Yard.VehicleParts;

namespace Yardworks.EndToEnd.Tests.Bot;

/// <summary>
/// Plays the game as a player does: it looks at the world to decide and acts only through the input
/// a player has, the stick (the gamepad axes the steering joystick reads) and presses on buttons.
/// Call <see cref="Tick"/> once before each frame is stepped; it walks the <see cref="BotStep"/>s in
/// order, comes back to collecting while no upgrade is affordable, and stops at Done or Stuck; its
/// <see cref="BotGoal"/> says whether it stops after the first upgrade or plays on from day to day.
/// A task list that comes open over the screen is closed on the way, whatever the bot was doing; a
/// money reward standing in the yard is worth a trip with an empty magnet, and its popup is taken
/// through the video. While any other video covers the screen the bot waits for its end.
/// </summary>
public sealed partial class PlayerBot
{
    /// <summary>How long a player looks at a new screen before pressing on it.</summary>
    public const float LookSeconds = 1f;

    /// <summary>How long the bot waits for a covered button to come free.</summary>
    public const float CoveredPatience = 10f;

    /// <summary>Junk farther than this from the crane is not worth a detour once something is on the magnet.</summary>
    public const float NearDistance = 25f;

    /// <summary>The shredder is approached from the side away from its line, this far from the hopper.</summary>
    public const float ApproachOffset = 8f;

    private static readonly string[] TrackNames = ["crane power", "crane range", "crane capacity", "blender power", "blender range", "blender capacity"];

    private readonly World _world;
    private readonly BotGoal _goal;
    private float _stepStarted;
    private BotStep _resume;
    private BotStep _resumeAfterList;
    private Component? _target;
    private bool _besideHopper;
    private int _carried;
    private int _moneyAtDrop;
    private ButtonPress? _press;
    private UpgradeElementUI? _row;
    private int _offer;
    private int _fullLoads;
    private int _nextDayPresses;

    public PlayerBot(World world, BotGoal goal = BotGoal.FirstUpgrade)
    {
        _world = world;
        _goal = goal;
    }

    public BotStep Step { get; private set; } = BotStep.Loading;

    /// <summary>Why the bot is stuck; null while it is not.</summary>
    public string? Problem { get; private set; }

    public float SecondsInStep => _world.Time.GameTime - _stepStarted;

    /// <summary>The finger is on a button this frame or was already.</summary>
    public bool IsPressing => _press is { Started: true };

    /// <summary>Money when the day's play began.</summary>
    public int StartMoney { get; private set; }

    /// <summary>Whole kilograms of all loads let go over the shredder today.</summary>
    public int DeliveredKilograms { get; private set; }

    public int Deliveries { get; private set; }

    /// <summary>The last upgrade bought: track id, price paid (in its currency) and the level before it; null until one is bought.</summary>
    public (int TrackId, int Price, int LevelBefore)? Upgrade { get; private set; }

    /// <summary>Money paid for upgrades today.</summary>
    public int MoneySpent { get; private set; }

    /// <summary>The upgrades bought today, in order, as the track's name and the level reached.</summary>
    public List<string> UpgradesToday { get; } = [];

    /// <summary>Money from money rewards taken today, as their popups offered it.</summary>
    public int MoneyRewardsTaken { get; private set; }

    /// <summary>Rewarded videos watched to their end, over the whole run.</summary>
    public int VideosWatched { get; private set; }

    /// <summary>Task rewards already paid today when play began.</summary>
    public int StartRewards { get; private set; }

    /// <summary>What the money must be: ten per whole kilogram sold, the task and money rewards paid since play began, less what upgrades cost.</summary>
    public int ExpectedMoney => StartMoney + 10 * DeliveredKilograms + YardView.PaidTaskRewards - StartRewards - MoneySpent + MoneyRewardsTaken;

    private InputState Input => InputState.Of(_world);

    /// <summary>Goes back to <paramref name="step"/>, e.g. to the loading screen after a new day.</summary>
    public void Begin(BotStep step)
    {
        _row = null;
        _target = null;
        _besideHopper = false;
        _carried = 0;
        MoveTo(step);
    }

    public void Tick()
    {
        // A video the bot did not ask for (a booster offer's) covers the screen: a player watches it hands off, and the step's time waits with them.
        if (Step is not (BotStep.TakingMoneyReward or BotStep.WatchingVideo or BotStep.UnlockingStation or BotStep.WatchingWagonVideo) && YardView.RewardedVideoShown(_world))
        {
            Input.GamepadLeftStick = Vector2.Zero;
            _stepStarted += _world.Time.DeltaTime;
            return;
        }
        // The list opens after the first power upgrade and holds the vehicle still. Over the title (from
        // day 2) it is left open: the start button takes the first tap and puts it away.
        // It may also open over a popup the bot is answering or the open vehicle strip, so it keeps its own step to go back to.
        if (Step is BotStep.Collecting or BotStep.Delivering or BotStep.Selling or BotStep.ToUpgradePad or BotStep.Leaving
                or BotStep.ChoosingPowerUp or BotStep.DecliningStationOffer or BotStep.SwitchingVehicle
            && YardView.OpenTaskListClose is not null)
        {
            _resumeAfterList = Step;
            MoveTo(BotStep.ClosingTaskList);
        }
        // A locked station driven over on the way offers its wagons; a player not going there by rail says no.
        else if (Step is BotStep.Collecting or BotStep.Delivering or BotStep.Selling or BotStep.ToUpgradePad or BotStep.Leaving or BotStep.NextDay
            && WagonView.OfferOpen)
        {
            _resume = Step;
            MoveTo(BotStep.DecliningStationOffer);
        }
        // A money reward touched on the way opens its popup over whatever the bot was doing; it holds the vehicle still.
        else if (Step is BotStep.Collecting or BotStep.Delivering or BotStep.ToUpgradePad or BotStep.Leaving or BotStep.ToStation && YardView.MoneyRewardGet is not null)
        {
            _resume = Step;
            MoveTo(BotStep.TakingMoneyReward);
        }
        // A power-up pickup on the way opens its popup over the screen.
        else if (Step is BotStep.Collecting or BotStep.Delivering or BotStep.ToUpgradePad or BotStep.Leaving or BotStep.ToStation && YardView.OpenPowerUpChoice is not null)
        {
            _resume = Step;
            MoveTo(BotStep.ChoosingPowerUp);
        }
        switch (Step)
        {
            case BotStep.Loading:
                Await(YardView.TitleShown, BotStep.Title, 10f, "the title never came");
                break;
            case BotStep.ClosingTaskList when YardView.OpenTaskListClose is null && !IsPressing:
                // It went by itself (the start button puts it away) before the finger got there.
                MoveTo(_resumeAfterList);
                break;
            case BotStep.ClosingTaskList:
                PressThenAwait(() => YardView.OpenTaskListClose, YardView.OpenTaskListClose is null, _resumeAfterList, "the task list did not close");
                break;
            case BotStep.DecliningStationOffer or BotStep.ChoosingPowerUp when !WagonView.OfferOpen && !YardView.PowerUpPopupOpen && !IsPressing:
                // Answered before the task card that waited for it came in and was closed: nothing is left to press.
                MoveTo(_resume);
                break;
            case BotStep.DecliningStationOffer:
                PressThenAwait(() => WagonView.OfferDecline, !WagonView.OfferOpen, _resume, "the station's offer did not close");
                break;
            case BotStep.ChoosingPowerUp:
                PressThenAwait(() => YardView.OpenPowerUpChoice, !YardView.PowerUpPopupOpen, _resume, "the power-up popup did not close");
                break;
            case BotStep.Title:
                PressThenAwait(() => UIManager.Instance?.startPanel?.GetComponentInChildren<Button>(), YardView.Playing, BotStep.Collecting, "the start button did not start play");
                if (Step == BotStep.Collecting)
                {
                    BeginDayTally();
                }
                break;
            case BotStep.SwitchingVehicle:
                SwitchVehicle();
                break;
            case BotStep.Collecting when YardView.Blender is not null:
                CollectFood();
                break;
            case BotStep.Collecting:
                Collect();
                break;
            case BotStep.Delivering when YardView.Blender is not null:
                Dock();
                break;
            case BotStep.Delivering:
                Deliver();
                break;
            case BotStep.Dropping when YardView.Blender is not null:
                Await(YardView.FoodRegion is { IsUnloading: false }, BotStep.Selling, 15f, "the bag was never emptied");
                break;
            case BotStep.Dropping:
                Await(YardView.DropPoint is { Transform.ChildCount: 0 }, BotStep.Selling, 5f, "the load never fell through the collector");
                break;
            case BotStep.Selling:
                if (YardView.Money > _moneyAtDrop && (YardView.Blender is null ? YardView.ShredderIdle() : YardView.FoodShredderIdle()))
                {
                    MoveTo(_goal == BotGoal.MetalWagon ? BotStep.Done : TrackToBuy() is null ? BotStep.Collecting : BotStep.ToUpgradePad);
                }
                else
                {
                    GiveUpAfter(60f, $"the load was not sold: money {YardView.Money}, {DeliveredKilograms} kg delivered");
                }
                break;
            case BotStep.ToUpgradePad:
                DriveOntoPad();
                break;
            case BotStep.Upgrading:
                BuyUpgrade();
                break;
            case BotStep.Leaving:
                Leave();
                break;
            case BotStep.TakingMoneyReward when _goal == BotGoal.WholeDays:
                // Playing whole days the bot never watches a video: it lets the reward go.
                PressThenAwait(() => YardView.MoneyRewardGiveUp, YardView.MoneyRewardGet is null, _resume, "the money reward popup did not close");
                break;
            case BotStep.TakingMoneyReward:
                _offer = YardView.MoneyRewardOffer > 0 ? YardView.MoneyRewardOffer : _offer;
                PressThenAwait(() => YardView.MoneyRewardGet, YardView.RewardedVideoShown(_world), BotStep.WatchingVideo, "the video did not start");
                break;
            case BotStep.WatchingVideo:
                WatchVideo();
                break;
            case BotStep.ToStation:
                DriveToWagon();
                break;
            case BotStep.UnlockingStation:
                PressThenAwait(() => WagonView.OfferVideo, YardView.RewardedVideoShown(_world), BotStep.WatchingWagonVideo, "the station's video did not start");
                break;
            case BotStep.WatchingWagonVideo:
                WatchWagonVideo();
                break;
            case BotStep.BackingOffStation:
                BackOffStation();
                break;
            case BotStep.NextDay when _press is { Done: true } && YardView.NextDayPress is not null && YardView.Playing && _nextDayPresses < 5:
                // The button ignores a press while it slides in again (a task card left); press once more.
                _nextDayPresses++;
                MoveTo(BotStep.NextDay);
                break;
            case BotStep.NextDay:
                PressThenAwait(() => YardView.SettledNextDayPress, YardView.NextDayPress is null || !YardView.Playing, BotStep.EndingDay, "the next-day button did not take the press");
                break;
            case BotStep.EndingDay when YardView.EndDayDecline is { } decline:
                PressThenAwait(() => decline, YardView.EndDayDecline is null, BotStep.EndingDay, "the end-of-day panel did not close");
                break;
            case BotStep.EndingDay:
                Await(YardView.TitleShown, BotStep.Title, 10f, "the next day's title never came");
                break;
        }
    }

    /// <summary>The video runs to its end; the popup closes once it has paid.</summary>
    private void WatchVideo()
    {
        if (YardView.RewardedVideoShown(_world) || YardView.MoneyRewardGet is not null)
        {
            GiveUpAfter(30f, "the video did not end with the popup closed");
            return;
        }
        MoneyRewardsTaken += _offer;
        _offer = 0;
        VideosWatched++;
        MoveTo(_goal == BotGoal.MoneyReward ? BotStep.Done : _resume);
    }

    private void BeginDayTally()
    {
        StartMoney = YardView.Money;
        StartRewards = YardView.PaidTaskRewards;
        DeliveredKilograms = 0;
        Deliveries = 0;
        MoneySpent = 0;
        MoneyRewardsTaken = 0;
        UpgradesToday.Clear();
        _fullLoads = 0;
        _nextDayPresses = 0;
    }

    private void Collect()
    {
        var magnet = YardView.Magnet;
        var body = YardView.Body;
        if (magnet is null || body is null)
        {
            GiveUpAfter(0f, "there is no crane to drive");
            return;
        }
        var loaded = magnet.Transform.ChildCount > 0;
        if (_goal == BotGoal.VehicleParts)
        {
            CollectParts(body.Position);
            return;
        }
        if (!loaded && DayChoice())
        {
            return;
        }
        if (magnet.nowKg >= magnet.trunkKg && loaded)
        {
            _fullLoads++;
            MoveTo(_goal == BotGoal.MetalWagon ? BotStep.ToStation : BotStep.Delivering);
            return;
        }
        if (!loaded && _goal != BotGoal.WholeDays && YardView.NearestMoneyReward(body.Position) is { } reward)
        {
            _target = reward;
        }
        else if (_goal == BotGoal.MoneyReward)
        {
            // Nothing else to do until a reward shows.
            Input.GamepadLeftStick = Vector2.Zero;
            GiveUpAfter(60f, "no money reward showed");
            return;
        }
        else if (!IsStillThere(_target))
        {
            _target = NextTarget(body.Position, loaded);
        }
        if (_target is null)
        {
            if (loaded)
            {
                MoveTo(BotStep.Delivering);
            }
            else
            {
                GiveUpAfter(0f, "no liftable junk is left in the yard");
            }
            return;
        }
        Drive(body.Position, _target.Transform.Position, magnet.Transform.Position);
        GiveUpAfter(90f, $"the magnet was not filled: {magnet.nowKg}/{magnet.trunkKg} kg, heading for {_target.Name}");
    }

    /// <summary>
    /// Playing whole days with nothing on board: goes to buy an upgrade it can pay for, presses on to
    /// the next day once it is offered and no bolt is left in reach, or changes to the other vehicle
    /// when only it has work left. True when the bot has moved on.
    /// </summary>
    private bool DayChoice()
    {
        if (_goal != BotGoal.WholeDays)
        {
            return false;
        }
        if (TrackToBuy() is not null)
        {
            MoveTo(BotStep.ToUpgradePad);
            return true;
        }
        var switchTo = VehicleToSwitchTo();
        // Bolts last one day: the ones in reach of either vehicle are taken before the day ends.
        if (YardView.NextDayPress is not null && NearestBoltInReach() is null && switchTo is null)
        {
            MoveTo(BotStep.NextDay);
            return true;
        }
        if (switchTo is { } kind)
        {
            _switchTo = kind;
            MoveTo(BotStep.SwitchingVehicle);
            return true;
        }
        return false;
    }

    /// <summary>Straight at the nearest part until it is taken; done when the yard holds none.</summary>
    private void CollectParts(Vector3 from)
    {
        if (!IsStillThere(_target))
        {
            _target = YardView.NearestPart(from);
        }
        if (_target is null)
        {
            MoveTo(BotStep.Done);
            return;
        }
        Drive(from, _target.Transform.Position, YardView.Magnet?.Transform.Position);
        GiveUpAfter(120f, $"the parts were not all taken: heading for part {((VehiclePart)_target).ID}");
    }

    /// <summary>
    /// Playing whole days, a vehicle part is worth a trip with an empty magnet; a gold bolt is worth a trip with an empty magnet once a load has gone in,
    /// the order the first day's markers ask for; otherwise the nearest junk.
    /// </summary>
    private Component? NextTarget(Vector3 from, bool loaded)
    {
        if (_goal == BotGoal.WholeDays && !loaded && YardView.NearestPart(from) is { } part)
        {
            return part;
        }
        if (_goal == BotGoal.WholeDays && !loaded && (Deliveries > 0 || YardView.NextDayPress is not null) && NearestBoltInReach() is { } bolt)
        {
            return bolt;
        }
        var junk = YardView.NearestLiftable(from, loaded ? NearDistance : float.MaxValue);
        return junk is null && _goal == BotGoal.WholeDays && !loaded ? NearestBoltInReach() : junk;
    }

    private static bool IsStillThere(Component? target) => target switch
    {
        MetalJunk junk => junk is { IsAlive: true, isAdsorbent: false },
        FoodJunk food => IsFoodStillThere(food),
        Bolt bolt => IsBoltStillThere(bolt),
        MoneyReward reward => reward is { IsAlive: true, IsShown: true },
        VehiclePart part => part is { IsAlive: true, IsTaken: false },
        _ => false,
    };

    /// <summary>Round the shredder's line to a point beside the hopper on the yard's side, then straight at it until the magnet lets go.</summary>
    private void Deliver()
    {
        var body = YardView.Body;
        var drop = YardView.DropPoint?.Transform;
        if (body is null || drop is null)
        {
            GiveUpAfter(0f, "there is no crane or no shredder");
            return;
        }
        if (YardView.Magnet?.Transform.ChildCount > 0)
        {
            _carried = YardView.CarriedKilograms();
        }
        else
        {
            DeliveredKilograms += _carried;
            Deliveries++;
            _moneyAtDrop = YardView.Money;
            _besideHopper = false;
            MoveTo(BotStep.Dropping);
            return;
        }
        var beside = drop.Position - new Vector3(ApproachOffset, 0f, 0f);
        _besideHopper |= Stick.GroundDistance(body.Position, beside) < 2f;
        var leg = _besideHopper ? drop.Position : Route.Next(body.Position, beside, drop.Position);
        Steer(body.Position, leg, body.Position);
        GiveUpAfter(60f, $"the load was never released: body {body.Position}, drop point {drop.Position}");
    }

    private void DriveOntoPad()
    {
        var body = YardView.VehicleBody;
        var pad = YardView.UpgradePad;
        if (body is null || pad is null)
        {
            GiveUpAfter(0f, "there is no vehicle or no upgrade pad");
            return;
        }
        if (YardView.UpgradeSheet is not null && Stick.GroundDistance(body.Position, pad.Position) < 1f)
        {
            MoveTo(BotStep.Upgrading);
            return;
        }
        Input.GamepadLeftStick = Stick.Toward(body.Position, pad.Position);
        GiveUpAfter(40f, $"the upgrade sheet did not open on the pad: body {body.Position}, pad {pad.Position}");
    }

    private void BuyUpgrade()
    {
        if (_row is null && SecondsInStep >= LookSeconds)
        {
            _row = RowFor(TrackToBuy());
            if (_row is { upgradeInfo: { } shown })
            {
                Upgrade = (shown.id, (int)shown.price, shown.lv);
            }
        }
        if (_row is null)
        {
            GiveUpAfter(LookSeconds + 1f, "the upgrade sheet offers nothing the bot can pay for");
            return;
        }
        var (track, price, before) = Upgrade!.Value;
        // Playing whole days, a row that something covers for long is left for the next visit.
        if (_goal == BotGoal.WholeDays && _press is { Started: false } && SecondsInStep > LookSeconds + 2f)
        {
            MoveTo(BotStep.Leaving);
            return;
        }
        if (PressThenAwait(() => _row.btnUpgrade, _row.upgradeInfo?.lv > before, BotStep.Leaving, "the upgrade button did not raise the level"))
        {
            UpgradesToday.Add($"{TrackNames[track]} {before + 1}");
            MoneySpent += UpgradeTrackRules.PaysWithMoney(track) ? price : 0;
        }
    }

    private void Leave()
    {
        var body = YardView.VehicleBody;
        var pad = YardView.UpgradePad;
        if (body is null || pad is null)
        {
            GiveUpAfter(0f, "there is no vehicle or no upgrade pad");
            return;
        }
        if (YardView.UpgradeSheet is null)
        {
            MoveTo(_goal == BotGoal.WholeDays ? BotStep.Collecting : BotStep.Done);
            return;
        }
        // Back toward the yard, the way the crane came.
        Input.GamepadLeftStick = Stick.Toward(body.Position, pad.Position + new Vector3(8f, 0f, 8f));
        GiveUpAfter(10f, "the upgrade sheet stayed open off the pad");
    }

    /// <summary>The sheet's row of <paramref name="track"/> while it shows the pay look.</summary>
    private static UpgradeElementUI? RowFor(int? track)
    {
        var rows = YardView.UpgradeSheet?.contentTemplate?.Transform;
        for (var i = 0; i < (rows?.ChildCount ?? 0) && track is not null; i++)
        {
            var row = rows!.GetChild(i).GameObject.GetComponent<UpgradeElementUI>();
            if (row is { isMoney: true, upgradeInfo.id: var id } && id == track)
            {
                return row;
            }
        }
        return null;
    }

    /// <summary>After <see cref="LookSeconds"/> presses the button, then waits for <paramref name="result"/>.</summary>
    private bool PressThenAwait(Func<Button?> button, bool result, BotStep next, string problem)
    {
        Input.GamepadLeftStick = Vector2.Zero;
        if (_press is { Done: true } && result)
        {
            _row = null;
            MoveTo(next);
            return true;
        }
        if (_press is null && SecondsInStep >= LookSeconds && button() is { } found)
        {
            _press = new ButtonPress(found);
        }
        _press?.Tick(_world);
        // What covers a button (a task card, a notice) mostly goes by itself within a few seconds.
        if (_press is { Started: false })
        {
            GiveUpAfter(LookSeconds + CoveredPatience, $"{_press.Button.Name} is covered or hidden (by {_press.CoveredBy ?? "nothing: the button is inactive"})");
        }
        else
        {
            GiveUpAfter(LookSeconds + 3f, problem);
        }
        return false;
    }

    private void Await(bool condition, BotStep next, float seconds, string problem)
    {
        if (condition)
        {
            MoveTo(next);
        }
        else
        {
            GiveUpAfter(seconds, problem);
        }
    }

    private void GiveUpAfter(float seconds, string problem)
    {
        if (SecondsInStep >= seconds)
        {
            Problem = $"{Step}: {problem}";
            _world.Log.Error($"bot stuck at {_world.Time.GameTime:0.0} s: {Problem}");
            Input.GamepadLeftStick = Vector2.Zero;
            Step = BotStep.Stuck;
        }
    }

    /// <summary>Every step starts with the stick centred and the finger lifted.</summary>
    private void MoveTo(BotStep step)
    {
        Input.GamepadLeftStick = Vector2.Zero;
        _press = null;
        _world.Log.Info($"bot: {step} at {_world.Time.GameTime:0.0} s, money {YardView.Money}");
        Step = step;
        _stepStarted = _world.Time.GameTime;
    }
}
