using Yardworks.App;
using Yardworks.EndToEnd.Tests.Blender;
using Yardworks.Engine;
using Yardworks.Engine.Storage;
using Yardworks.Raylib;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>
/// The window run of the blender's road: day 5 from a save folder made for it, the pilot flying
/// through the window's input each frame, and three pictures: the blender hovering over the food it
/// sucks up, the blender docked under the tube, and a barrel filling, in a window of the given size
/// (540 × 960 unless told). Exits 0 when the load was sold.
/// </summary>
public static class BlenderWindowEntry
{
    public const string Command = "blender-window";

    public static readonly string[] Pictures = ["blender_food.png", "blender_docked.png", "barrel_filling.png"];

    private const int MaxFrames = 12_000;

    /// <summary>Frames into the filling before the barrel is pictured: the blender has flown over the line by then and the flow runs out of the pipe.</summary>
    private const int FillingFrames = 150;

    private const int MinFillingFrames = 20;

    public static int Run(string folder, (int Width, int Height)? size = null)
    {
        var save = Path.Combine(folder, "save");
        Directory.CreateDirectory(save);
        using (var store = new SqliteStore(Path.Combine(save, SaveStore.FileName), new ConsoleLog()))
        {
            store.SetInt(Keys.Level, 3);
            store.SetInt(Keys.LevelDay, 5);
            store.SetInt(Keys.LoopDay, 5);
        }
        BlenderPilot? pilot = null;
        var taken = new bool[Pictures.Length];
        var fillingFrames = 0;
        Program.WindowRunner = (_, world, built) =>
        {
            built.GetAwaiter().GetResult();
            pilot = new BlenderPilot(world);
            return WindowHost.Run(world, ScriptedWindow.Settings(
                maxFrames: MaxFrames,
                beforeFrame: (_, _) => pilot.Tick(),
                frameScreenshot: (_, _) =>
                {
                    // A slow machine draws fewer, longer frames: a filling that ends before the
                    // count is reached is pictured at its last frame.
                    var filling = BlenderPilot.Shredder?.IsHandle == true;
                    var fillingEnds = !filling && fillingFrames >= MinFillingFrames;
                    fillingFrames = filling ? fillingFrames + 1 : 0;
                    var due = pilot.Step switch
                    {
                        _ when fillingFrames == FillingFrames || (fillingEnds && !taken[2]) => 2,
                        BlenderPilot.Phase.Collecting when pilot.Items >= 1 && pilot.Bag?.Transform.ChildCount > 0 => 0,
                        BlenderPilot.Phase.Unloading when pilot.SecondsInPhase >= 2f => 1,
                        _ => -1,
                    };
                    if (due < 0 || taken[due])
                    {
                        return null;
                    }
                    taken[due] = true;
                    return Path.Combine(folder, Pictures[due]);
                },
                closeWhen: _ => pilot.Step is BlenderPilot.Phase.Done or BlenderPilot.Phase.Stuck,
                width: size?.Width ?? WindowSettings.DefaultWidth,
                height: size?.Height ?? WindowSettings.DefaultHeight));
        };
        var code = Program.Run(["--save-dir", save, "--seed", "1"], Console.Out, Console.Error, new ConsoleLog());
        if (code != Program.ExitOk)
        {
            return code;
        }
        if (pilot?.Step != BlenderPilot.Phase.Done)
        {
            Console.Error.WriteLine(pilot?.Problem ?? "the window closed before the pilot was done");
            return BotWindowEntry.ExitRoadFailed;
        }
        return Program.ExitOk;
    }
}
