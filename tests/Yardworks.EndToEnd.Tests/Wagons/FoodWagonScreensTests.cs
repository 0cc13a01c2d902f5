using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Core.Wiring;
using Yardworks.EndToEnd.Tests.Blender;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.EndToEnd.Tests.Days;
using Yardworks.EndToEnd.Tests.Window;
using Yardworks.Engine;
using Yardworks.Processing.Wagons;
using Yardworks.Raylib;
using Yardworks.Vehicles.Blender;

namespace Yardworks.EndToEnd.Tests.Wagons;

/// <summary>
/// Day 5 in location 3, drawn in a real window: the station is freed, the blender's bag is filled
/// with the nearest food and the blender is set down over the food wagon; pictures of the blender
/// docked over the wagon's tube and of the wagon on its rails toward the food shredder, the blender
/// waiting beside the rails so the camera sees it go by. Each picture must show the wagon where it stood in that frame.
/// The pictures go to $YARDWORKS_SCREENSHOTS when set (to look at), else to a temporary folder.
/// </summary>
public sealed class FoodWagonScreensTests : IDisposable
{
    private const int StationId = 301;
    private const int FreeFrames = 140;
    private const int SwallowFrames = 40;

    private static readonly string[] Pictures = ["food-wagon-docked.png", "food-wagon-on-rails.png"];

    /// <summary>Where the blender waits for the wagon: north-west of the food rails' last stretch, toward the shredder.</summary>
    private static readonly Vector3 BesideRails = new(-9f, BlenderModel.HoverHeight, 9f);

    private readonly string _folder = Environment.GetEnvironmentVariable("YARDWORKS_SCREENSHOTS")
        ?? Path.Combine(Path.GetTempPath(), "yardworks-food-wagons", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Environment.GetEnvironmentVariable("YARDWORKS_SCREENSHOTS") is null && Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [DisplayFact]
    public void The_blender_docked_over_the_food_wagon_and_the_wagon_on_its_rails_are_drawn()
    {
        if (!OwnProcess.Here(GetType()))
        {
            return;
        }
        Directory.CreateDirectory(_folder);
        Script? script = null;
        using (var run = new GameRun(save: static store =>
        {
            store.SetInt(GameNames.Keys.LevelDay, 5);
            store.SetInt(GameNames.Keys.Level, DayCalendar.LocationOfDay(5));
            store.SetInt(GameNames.Keys.LoopDay, 5);
        }))
        {
            script = new Script(new BlenderPilot(run.World));
            var code = WindowHost.Run(run.World, ScriptedWindow.Settings(
                maxFrames: 3600,
                beforeFrame: script.BeforeFrame,
                frameScreenshot: (world, _) => script.Due(world) is { } name ? Path.Combine(_folder, name) : null,
                closeWhen: _ => script.Done));
            Assert.Equal(WindowHost.ExitOk, code);
            Assert.True(script.Done, $"the script stopped at picture {script.Step}: {script.Problem}");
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

    private sealed class Script(BlenderPilot pilot)
    {
        private int _inPlayFor = -1;
        private bool _waiting;

        /// <summary>The picture being waited for (1 or 2), 3 when both are saved.</summary>
        public int Step { get; private set; } = 1;

        public bool Done => Step > Pictures.Length;

        public string? Problem => pilot.Problem;

        private static FoodWagon? Wagon => WagonView.Station is { _wagonControllers.Count: > 1 } station ? station._wagonControllers[1] as FoodWagon : null;

        public void BeforeFrame(World world, int frame)
        {
            if (_inPlayFor < 0)
            {
                pilot.Tick();
                if (pilot.Step == BlenderPilot.Phase.Collecting)
                {
                    _inPlayFor = 0;
                    IAP_Listener.SendMsg(IAP_Listener.RWWagon, new Msg(StationId));
                }
                return;
            }
            _inPlayFor++;
            if (_inPlayFor == FreeFrames && pilot.Body is { } body && pilot.Bag is { } bag)
            {
                bag.trunkKg = 100;
                foreach (var food in pilot.TakeableFood(body.Position).Take(3))
                {
                    food.isAdsorbent = true;
                    bag.SetNewWaste(food.GameObject);
                }
            }
            if (_inPlayFor == FreeFrames + SwallowFrames && pilot.Body is { } docking && Wagon is { } wagon)
            {
                docking.Position = wagon.Transform.Position with { Y = BlenderModel.HoverHeight };
            }
            if (Step == 2 && !_waiting && Wagon is { IsStop: true } && GameManager.Instance?.Gameing == true && pilot.Body is { } waiting)
            {
                waiting.Position = BesideRails;
                _waiting = true;
            }
        }

        /// <summary>The wagon as the camera saw it in each picture, to be found there.</summary>
        public List<(string Picture, Action<string> Check)> Seen { get; } = [];

        public string? Due(World world)
        {
            var seen = Step switch
            {
                1 => Wagon?._tubeRigController is { } rig && rig.Transform.LocalPosition.Y > 9f && rig.Passes >= 1,
                2 => Wagon is { IsStop: true, splineIndex: 2, Controller.Position: >= 0.7f },
                _ => false,
            };
            if (!seen)
            {
                return null;
            }
            var name = Pictures[Step++ - 1];
            Seen.Add((name, new ThingPicture(world, Wagon!.GameObject).Check));
            return name;
        }
    }
}
