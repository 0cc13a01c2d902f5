using System.Globalization;
using Yardworks.Engine;

namespace Yardworks.Raylib.Tests;

/// <summary>
/// Entry of the child process the window smoke test starts: the demo yard in a real window,
/// saved after a number of frames. Kept in the test assembly so the test does not depend on
/// the executable's options.
/// </summary>
public static class SmokeEntry
{
    public const string Command = "window-smoke";

    public static int Main(string[] args)
    {
        if (args.Length != 3 || args[0] != Command || !int.TryParse(args[2], NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
        {
            Console.Error.WriteLine($"usage: {Command} <screenshot.png> <frames>");
            return 2;
        }
        var world = new World();
        DemoScene.Build(world);
        return WindowHost.Run(world, new WindowSettings { ScreenshotPath = args[1], ScreenshotAfterFrames = frames });
    }
}
