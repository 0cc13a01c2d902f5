using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.EndToEnd.Tests.Days;
using Yardworks.EndToEnd.Tests.Window;
using Yardworks.Engine;
using Yardworks.Processing.Wagons;
using Yardworks.Raylib;
using Yardworks.UI.Manager;

namespace Yardworks.EndToEnd.Tests.Wagons;

/// <summary>
/// The bot's road by rail on day 3, drawn in a real window and saved at three moments: the locked
/// station's offer, the loaded wagon on its rails, and the wagon letting its junk fall over the
/// shredder. Once the wagon has left, the crane is set down beside the rails and then beside the
/// shredder, so the camera, which follows the crane, sees the wagon go by.
/// Each picture must show the offer's panel, or the wagon, where it stood in that frame.
/// The pictures go to $YARDWORKS_SCREENSHOTS when set (to look at), else to a temporary folder.
/// </summary>
public sealed class WagonScreensTests : IDisposable
{
    private const int LookFrames = 40;
    private const int FallFrames = 6;

    private static readonly string[] Pictures = ["wagon-offer.png", "wagon-on-rails.png", "wagon-unloading.png"];

    /// <summary>Where the crane waits for the wagon: beside location 2's rails halfway to the shredder, then north-west of the shredder's hopper.</summary>
    private static readonly Vector3 BesideRails = new(-3.5f, 0f, 6f);
    private static readonly Vector3 BesideShredder = new(7f, 0f, -14f);

    private readonly string _folder = Environment.GetEnvironmentVariable("YARDWORKS_SCREENSHOTS")
        ?? Path.Combine(Path.GetTempPath(), "yardworks-wagons", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Environment.GetEnvironmentVariable("YARDWORKS_SCREENSHOTS") is null && Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [DisplayFact]
    public void The_offer_the_wagon_on_its_rails_and_its_unloading_are_drawn()
    {
        if (!OwnProcess.Here(GetType()))
        {
            return;
        }
        Directory.CreateDirectory(_folder);
        Script? script = null;
        using (var run = new GameRun(save: static store =>
        {
            store.SetInt(GameNames.Keys.LevelDay, 3);
            store.SetInt(GameNames.Keys.Level, DayCalendar.LocationOfDay(3));
            store.SetInt(GameNames.Keys.LoopDay, 3);
            store.SetInt(GameNames.Keys.MagnetMaxItemWeight, 3);
        }))
        {
            script = new Script(new PlayerBot(run.World, BotGoal.MetalWagon));
            var code = WindowHost.Run(run.World, ScriptedWindow.Settings(
                maxFrames: 7200,
                beforeFrame: script.BeforeFrame,
                frameScreenshot: (world, _) => script.Due(world) is { } name ? Path.Combine(_folder, name) : null,
                closeWhen: _ => script.Done));
            Assert.Equal(WindowHost.ExitOk, code);
            Assert.True(script.Done, $"the script stopped at picture {script.Step}, the bot at {script.Bot.Step}: {script.Bot.Problem}");
        }
        foreach (var name in Pictures)
        {
            Assert.True(new FileInfo(Path.Combine(_folder, name)).Length > 10_000, $"{name} is (nearly) empty");
        }
        foreach (var (name, check) in script!.Seen)
        {
            check(Path.Combine(_folder, name));
        }
    }

    private sealed class Script(PlayerBot bot)
    {
        private int _seenFor;
        private int _craneMovedFor;

        public PlayerBot Bot => bot;

        /// <summary>The picture being waited for (1 to 3), 4 when all are saved.</summary>
        public int Step { get; private set; } = 1;

        public bool Done => Step > Pictures.Length;

        private static WagonController? Wagon => WagonView.MetalWagon;

        public void BeforeFrame(World world, int frame)
        {
            if (bot.Step is not (BotStep.Done or BotStep.Stuck))
            {
                bot.Tick();
            }
            // Once the wagon is on its way, the crane waits for it beside the rails, then at the shredder.
            if (Step is 2 or 3 && _craneMovedFor < Step && Wagon is { IsStop: true } && YardView.Body is { } body)
            {
                body.Position = Step == 2 ? BesideRails : BesideShredder;
                _craneMovedFor = Step;
            }
        }

        /// <summary>The station's offer, then the wagon, as laid out or seen in each picture, to be found there.</summary>
        public List<(string Picture, Action<string> Check)> Seen { get; } = [];

        public string? Due(World world)
        {
            var seen = Step switch
            {
                1 => bot.Step == BotStep.UnlockingStation,
                2 => Wagon is { IsStop: true, splineIndex: 2, Controller.Position: >= 0.22f },
                3 => Wagon is { splineIndex: 2 } wagon && wagon.GetComponentInChildren<MetalWagonCollector>() is { Transform.ChildCount: 0 },
                _ => false,
            };
            _seenFor = seen ? _seenFor + 1 : 0;
            var wait = Step switch { 1 => LookFrames, 3 => FallFrames, _ => 1 };
            if (_seenFor < wait)
            {
                return null;
            }
            _seenFor = 0;
            var name = Pictures[Step - 1];
            Seen.Add((name, Step == 1 ? new PanelPicture(UIManager.Instance!.rvWagonPanel!.GameObject).Check : new ThingPicture(world, Wagon!.GameObject).Check));
            Step++;
            return name;
        }
    }
}
