/*
 * Plays a blender day as a state machine: each Tick handles the current phase, sets the stick or a
 * button press for that frame and checks whether the phase is over. After the sale the run goes
 * on: the pilot fetches a blue bolt, flies onto the upgrade pad and buys the blender's power
 * level. Phases share one clock, which MoveTo restarts and GiveUpAfter reads, so a phase that
 * hangs ends in Stuck with a reason. The caller has to keep ticking until Done or Stuck.
 */
using System.Numerics;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Engine.Input;
using Yardworks.Processing.FoodShredders;
using Yardworks.Progression.Upgrades;
using Yardworks.Progression.UpgradeUI;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Blender;
using Yardworks.Vehicles.Load;
using Yardworks.Yard.Bolts;
using Yardworks.Yard.Food;

namespace Yardworks.EndToEnd.Tests.Blender;

/// <summary>
/// Flies the blender as a player does, through the stick only, one frame per <see cref="Tick"/>: the
/// bot presses into play, then the pilot sucks up <see cref="ItemsPerLoad"/> items (nearest takeable
/// first), flies to the point over the food shredder, waits while the bag is emptied and until the
/// load is sold, then stops (Done) or gives up (Stuck) with a reason.
/// </summary>
internal sealed class BlenderPilot
{
    /// <summary>
    /// A good run passes through these in the order they stand, up to Done; Stuck is the other end.
    /// </summary>
    public enum Phase
    {
        Starting,
        Collecting,
        Docking,
        Unloading,
        Selling,
        BlueBolt,
        ToUpgradePad,
        Upgrading,
        Done,
        Stuck,
    }

    public const int ItemsPerLoad = 3;

    private readonly World _world;
    private readonly PlayerBot _bot;
    /// <summary>
    /// Game time, not wall time, at which the current phase began or, while collecting, the current
    /// item was chosen.
    /// </summary>
    private float _phaseStarted;
    /// <summary>
    /// The item being chased, kept until it is taken so that the pilot does not swing between two
    /// near ones; null means the next has to be chosen.
    /// </summary>
    private FoodJunk? _target;
    private int _moneyBeforeSale;

    public BlenderPilot(World world)
    {
        _world = world;
        _bot = new PlayerBot(world);
    }

    public Phase Step { get; private set; } = Phase.Starting;

    /// <summary>
    /// Stays null unless the pilot is Stuck.
    /// </summary>
    public string? Problem { get; private set; }

    public float SecondsInPhase => _world.Time.GameTime - _phaseStarted;

    /// <summary>Whole kilograms of every item sucked up.</summary>
    public int Kilograms { get; private set; }

    public int Items { get; private set; }

    /// <summary>The money when the load was emptied under the tube.</summary>
    public int MoneyBeforeSale => _moneyBeforeSale;

    /// <summary>
    /// Null before play starts and whenever the player drives something other than the blender;
    /// Body and Bag are then null too.
    /// </summary>
    public BlenderDriver? Driver => Player.Instance?.CurDriver as BlenderDriver;

    public Transform? Body => Driver?.BlenderModel?.GetBlendTopBodyTransform();

    public BagController? Bag => Driver?.bagController;

    public static FlyHandleRegion? Region => LocationSettings.Instance?.GameObject.GetComponentInChildren<FlyHandleRegion>();

    public static FoodShredder? Shredder => LocationSettings.Instance?.GameObject.GetComponentInChildren<FoodShredder>();

    private InputState Input => InputState.Of(_world);

    public void Tick()
    {
        switch (Step)
        {
            case Phase.Starting:
                _bot.Tick();
                if (_bot.Step == BotStep.Stuck)
                {
                    GiveUp(_bot.Problem ?? "the bot could not start play");
                }
                else if (_bot.Step == BotStep.Collecting)
                {
                    // The bot's work ends here. If the day began without a blender there is no
                    // body to steer, so the pilot is Stuck at once.
                    MoveTo(Body is null ? Phase.Stuck : Phase.Collecting);
                    Problem = Body is null ? "the day did not start in the blender" : null;
                }
                break;
            case Phase.Collecting:
                Collect();
                break;
            case Phase.Docking:
                Steer(FlyHandleRegion.FlyPoint);
                if (Region?.IsUnloading == true)
                {
                    // The region moves the blender from here on, so the stick is let go. The money
                    // is noted now, before this load can be sold, as the mark the sale is measured
                    // against.
                    Input.GamepadLeftStick = Vector2.Zero;
                    _moneyBeforeSale = GameData.Instance?.MoneyNum ?? 0;
                    MoveTo(Phase.Unloading);
                }
                // Harmless in the frame that changed phase: MoveTo has just restarted the clock,
                // so no time has passed.
                GiveUpAfter(40f, "the drop region never took the blender over");
                break;
            case Phase.Unloading:
                if (Region?.IsUnloading == false)
                {
                    MoveTo(Phase.Selling);
                }
                GiveUpAfter(15f, "the bag was never emptied");
                break;
            case Phase.Selling:
                // Over the filling point, to watch the barrels.
                Steer(Shredder?._linePath[^3].Position ?? FlyHandleRegion.FlyPoint);
                // More money alone is not enough, since a first payment may come while more is
                // under way; the region must also be back to a single child.
                if ((GameData.Instance?.MoneyNum ?? 0) > _moneyBeforeSale && Region?.Transform.ChildCount == 1)
                {
                    Input.GamepadLeftStick = Vector2.Zero;
                    MoveTo(Phase.BlueBolt);
                }
                GiveUpAfter(60f, "the load was never sold");
                break;
            case Phase.BlueBolt:
                FetchBlueBolt();
                break;
            case Phase.ToUpgradePad:
                FlyOntoPad();
                break;
            case Phase.Upgrading:
                BuyPower();
                break;
        }
    }

    /// <summary>Takeable food lying in the yard, nearest to <paramref name="from"/> first.</summary>
    public List<FoodJunk> TakeableFood(Vector3 from)
    {
        var all = new List<FoodJunk>();
        LocationSettings.Instance?.GameObject.GetComponentsInChildren(all);
        // Without a bag the limit is 0, which rules out any food that weighs something.
        var limit = Bag?.weightLv ?? 0f;
        // Drops food that is hidden, already sucked up, too heavy, or not directly under an object
        // named "FoodJunk".
        all.RemoveAll(f => !f.GameObject.ActiveInHierarchy || f.isAdsorbent || f.foodWeight > limit || f.Transform.Parent?.GameObject.Name != "FoodJunk");
        all.Sort((a, b) => Stick.GroundDistance(from, a.Transform.Position).CompareTo(Stick.GroundDistance(from, b.Transform.Position)));
        return all;
    }

    private void Collect()
    {
        var body = Body;
        if (body is null)
        {
            GiveUp("the blender is gone");
            return;
        }
        // The last target is settled before a new one is chosen, and then cleared, so it is
        // counted once.
        if (_target is { isAdsorbent: true } taken)
        {
            Items++;
            // Fractions are cut off per item, not from the sum: 2.7 and 1.6 add 2 + 1 = 3, not 4.
            Kilograms += (int)taken.foodWeight;
            _target = null;
            if (Items >= ItemsPerLoad)
            {
                MoveTo(Phase.Docking);
                return;
            }
        }
        if (_target is null)
        {
            var food = TakeableFood(body.Position);
            if (food.Count == 0)
            {
                GiveUp("no takeable food is left");
                return;
            }
            _target = food[0];
            // Restarting the clock gives each item its own 40 seconds instead of one limit for the
            // whole load.
            _phaseStarted = _world.Time.GameTime;
        }
        Steer(_target.Transform.Position);
        GiveUpAfter(40f, $"the {_target.GameObject.Name} was never taken");
    }

    /// <summary>The blue bolt the pilot went for and the blue bolts it held before.</summary>
    private BlueBolt? _bolt;
    /// <summary>
    /// The power level index read on the pad; a higher one later shows that the purchase went
    /// through.
    /// </summary>
    private int _levelBefore;
    /// <summary>
    /// Null until the button is found, then kept, so that the button is pressed only once.
    /// </summary>
    private ButtonPress? _press;

    /// <summary>
    /// Counted on the pad just before buying, so a test can work out what the upgrade cost.
    /// </summary>
    public int BlueBoltsBeforeUpgrade { get; private set; }

    private void FetchBlueBolt()
    {
        var body = Body;
        if (body is null)
        {
            GiveUp("the blender is gone");
            return;
        }
        if (_bolt is { IsTaken: true })
        {
            Input.GamepadLeftStick = Vector2.Zero;
            MoveTo(Phase.ToUpgradePad);
            return;
        }
        if (_bolt is null)
        {
            var bolts = new List<BlueBolt>();
            LocationSettings.Instance?.GameObject.GetComponentsInChildren(bolts);
            var limit = Bag?.weightLv ?? 0f;
            // The same weight limit as for food: a bolt too heavy for the bag could never be
            // taken.
            bolts.RemoveAll(b => !b.GameObject.ActiveInHierarchy || b.IsTaken || b.Weight > limit);
            bolts.Sort((a, b) => Stick.GroundDistance(body.Position, a.Transform.Position).CompareTo(Stick.GroundDistance(body.Position, b.Transform.Position)));
            if (bolts.Count == 0)
            {
                GiveUp("no blue bolt is in reach");
                return;
            }
            _bolt = bolts[0];
        }
        Steer(_bolt.Transform.Position);
        GiveUpAfter(40f, "the blue bolt was never taken");
    }

    private void FlyOntoPad()
    {
        var pad = Yardworks.Parking.Parking.Instance?._upgradeZone?.Transform;
        if (pad is null || Body is not { } body)
        {
            GiveUp("there is no upgrade pad");
            return;
        }
        // An open sheet is not enough; the blender must also be within 1 unit of the pad's centre,
        // so it does not stop at the edge.
        if (YardView.UpgradeSheet is not null && Stick.GroundDistance(body.Position, pad.Position) < 1f)
        {
            Input.GamepadLeftStick = Vector2.Zero;
            BlueBoltsBeforeUpgrade = GameData.Instance?.BlueBoltNum ?? 0;
            _levelBefore = GameData.Instance?.FlyMaxItemWeightIndex ?? 0;
            MoveTo(Phase.Upgrading);
            return;
        }
        Steer(pad.Position);
        GiveUpAfter(40f, "the upgrade sheet did not open on the pad");
    }

    private void BuyPower()
    {
        // Waits for the press to finish as well as for the higher level, so the run does not end
        // with a button half pressed.
        if ((GameData.Instance?.FlyMaxItemWeightIndex ?? 0) > _levelBefore && _press is { Done: true })
        {
            MoveTo(Phase.Done);
            return;
        }
        // The sheet stays open for LookSeconds before the press starts; until the row turns up,
        // the search is repeated on later ticks.
        if (_press is null && SecondsInPhase >= PlayerBot.LookSeconds && PowerRow() is { btnUpgrade: { } button })
        {
            _press = new ButtonPress(button);
        }
        _press?.Tick(_world);
        GiveUpAfter(PlayerBot.LookSeconds + 3f, "the blender's power row did not take the press");
    }

    private static UpgradeElementUI? PowerRow()
    {
        // With no sheet open this is null, the loop below runs zero times and the result is null.
        var rows = YardView.UpgradeSheet?.contentTemplate?.Transform;
        for (var i = 0; i < (rows?.ChildCount ?? 0); i++)
        {
            var row = rows!.GetChild(i).GameObject.GetComponent<UpgradeElementUI>();
            if (row is { isMoney: true, upgradeInfo.id: UpgradeTrackIds.BlenderPower })
            {
                return row;
            }
        }
        return null;
    }

    private void Steer(Vector3 to)
    {
        // Without a body the stick keeps its last value; callers that must stop set it to zero
        // themselves.
        if (Body is { } body)
        {
            Input.GamepadLeftStick = Stick.Toward(body.Position, to);
        }
    }

    private void MoveTo(Phase phase)
    {
        Step = phase;
        _phaseStarted = _world.Time.GameTime;
    }

    private void GiveUpAfter(float seconds, string problem)
    {
        // An ended run is left alone, so a late timeout cannot turn Done into Stuck or replace the
        // first reason.
        if (Step is not (Phase.Done or Phase.Stuck) && SecondsInPhase > seconds)
        {
            GiveUp(problem);
        }
    }

    private void GiveUp(string problem)
    {
        // Letting go of the stick keeps the blender from flying on after the pilot has stopped.
        Input.GamepadLeftStick = Vector2.Zero;
        Problem = problem;
        Step = Phase.Stuck;
    }
}
