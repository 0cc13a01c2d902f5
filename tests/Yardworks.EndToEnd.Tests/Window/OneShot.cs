using Yardworks.EndToEnd.Tests.Days;
using Yardworks.Engine;
using Yardworks.Engine.Storage;
using Yardworks.Raylib;

namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>One game in a real window, run by a script for a number of frames and saved as one picture.</summary>
internal static class OneShot
{
    /// <summary>
    /// Saves the frame after <paramref name="frames"/> to <paramref name="path"/>; when <paramref name="panel"/>
    /// names what the picture must show, checks it there as laid out (<see cref="PanelPicture"/>), else that the picture is not (nearly) empty.
    /// </summary>
    public static void Take(string path, int frames, Action<World, int> script, Func<World, GameObject>? panel = null, MemoryStore? store = null)
    {
        using var run = new GameRun(store);
        var code = WindowHost.Run(run.World, new WindowSettings { ScreenshotPath = path, ScreenshotAfterFrames = frames, BeforeFrame = script });
        Assert.Equal(WindowHost.ExitOk, code);
        Assert.True(new FileInfo(path).Length > 10_000, $"{Path.GetFileName(path)} is (nearly) empty");
        if (panel is not null)
        {
            PanelPicture.Shows(path, panel(run.World));
        }
    }
}
