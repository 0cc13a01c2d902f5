using Yardworks.EndToEnd.Tests.Days;
using Yardworks.Engine;
using Yardworks.Engine.Storage;
using Yardworks.Raylib;

namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>One game in a real window, run by a script for a number of frames and saved as one picture.</summary>
internal static class OneShot
{
    /// <summary>
    /// Saves the frame after <paramref name="frames"/> to <paramref name="path"/> and checks that it is not
    /// (nearly) empty and, given <paramref name="shows"/>, that it shows what that takes from the last frame.
    /// </summary>
    public static void Take(string path, int frames, Action<World, int> script, Func<World, Action<string>>? shows = null, MemoryStore? store = null)
    {
        using var run = new GameRun(store);
        var code = WindowHost.Run(run.World, new WindowSettings { ScreenshotPath = path, ScreenshotAfterFrames = frames, BeforeFrame = script });
        Assert.Equal(WindowHost.ExitOk, code);
        Assert.True(new FileInfo(path).Length > 10_000, $"{Path.GetFileName(path)} is (nearly) empty");
        shows?.Invoke(run.World)(path);
    }

    /// <summary>The picture shows the panel as laid out (<see cref="PanelPicture"/>).</summary>
    public static Func<World, Action<string>> Panel(Func<World, GameObject> panel) => world => new PanelPicture(panel(world)).Check;
}
