using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.EndToEnd.Tests.Days;
using Yardworks.EndToEnd.Tests.Window;
using Yardworks.Engine;
using Yardworks.Engine.Storage;
using Yardworks.Progression.Tasks;
using Yardworks.UI.Manager;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;
using Yardworks.Yard.VehicleParts;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.VehicleParts;

/// <summary>
/// The part pop-up, the unlock banner and the vehicle strip drawn in a real window and saved. The
/// pictures go to $YARDWORKS_SCREENSHOTS when set (to look at), else to a temporary folder.
/// </summary>
public sealed class VehiclePartScreensTests : IDisposable
{
    // The loading screen has given way to the title screen by then.
    private const int SetUpFrame = 60;

    private readonly string _folder = Environment.GetEnvironmentVariable("YARDWORKS_SCREENSHOTS")
        ?? Path.Combine(Path.GetTempPath(), "yardworks-part-screens", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Environment.GetEnvironmentVariable("YARDWORKS_SCREENSHOTS") is null && Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [DisplayFact]
    public void The_part_pop_up_the_unlock_banner_and_the_vehicle_strip_are_drawn()
    {
        if (!OwnProcess.Here(GetType()))
        {
            return;
        }
        // The fourth part counted, its icon half way through filling.
        Shoot("part-pop-up.png", SavedOn(3), SetUpFrame + 100, OneShot.Panel(static _ => UIManager.Instance!.gameplayPanel!._vehiclePartCollectUI!.GameObject), (world, frame) =>
        {
            if (frame == SetUpFrame)
            {
                StartPlay();
                GameData.Instance!.UnlockPartIdList.AddRange([2, 3]);
                UIManager.Instance!.gameplayPanel!.ShowVehiclePartCollectUI();
            }
        });
        Shoot("unlock-banner.png", SavedOn(4), SetUpFrame + 20, OneShot.Panel(static _ => UIManager.Instance!.gameplayPanel!._vehicleUnlockUI!.GameObject), (world, frame) =>
        {
            if (frame == SetUpFrame)
            {
                StartPlay();
                UIManager.Instance!.gameplayPanel!.ShowVechicleUnlock();
            }
        });
        // A part lying in the yard, brought into view beside the crane.
        Shoot("part-in-yard.png", SavedOn(2), SetUpFrame + 30, shows: null, (world, frame) =>
        {
            if (frame == SetUpFrame)
            {
                StartPlay();
                var part = LocationSettings.Instance!.GetComponentInChildren<VehiclePart>()!;
                part.Transform.Position = YardView.Body!.Position + new System.Numerics.Vector3(5f, 0f, 6f);
            }
        });
        // A day of both vehicles; a stand-in takes the blender's seat until its driver comes.
        Shoot("vehicle-strip.png", SavedOn(6), SetUpFrame + 30, OneShot.Panel(static _ => UIManager.Instance!.vehicleSelectPanel!.GameObject), (world, frame) =>
        {
            var panel = UIManager.Instance!.vehicleSelectPanel!;
            if (frame == SetUpFrame)
            {
                Player.Instance!._blenderDriver ??= new GameObject(world, "BlenderStandIn", Player.Instance.Transform).AddComponent(new StandInDriver { Type = DriverType.Blender });
                StartPlay();
            }
            else if (frame == SetUpFrame + 5)
            {
                panel.OnBtnOpenPanelDown();
                panel.OnBtnOpenPanelUp();
            }
        });
    }

    private static MemoryStore SavedOn(int day)
    {
        var store = new MemoryStore();
        store.SetInt(Keys.Level, DayCalendar.LocationOfDay(day));
        store.SetInt(Keys.LevelDay, day);
        return store;
    }

    /// <summary>Play starts; the day's task list, which opens over the title from day 2, is put away.</summary>
    private static void StartPlay()
    {
        TaskManager.Instance!.TaskPanel(false);
        TaskManager.Instance.taskPanel = null;
        UIManager.Instance!.startPanel!.OnBtnStart();
    }

    private void Shoot(string name, MemoryStore store, int frames, Func<World, Action<string>>? shows, Action<World, int> script) =>
        OneShot.Take(Path.Combine(_folder, name), frames, script, shows, store);

    private sealed class StandInDriver : Driver
    {
    }
}
