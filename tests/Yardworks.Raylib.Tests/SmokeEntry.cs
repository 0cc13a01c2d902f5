using System.Globalization;
using Yardworks.Engine;
using Yardworks.Raylib.Tests.Scene;

namespace Yardworks.Raylib.Tests;

/// <summary>
/// Entry of the child process the window tests start: the demo yard (or the still yard of the
/// scene drawing's test) in a real window, saved after a number of frames. Kept in the test
/// assembly so the tests do not depend on the executable's options.
/// </summary>
public static class SmokeEntry
{
    public const string Command = "window-smoke";

    public static int Main(string[] args)
    {
        if (args.Length != 3 || args[0] is not (Command or StillYardScene.Command) || !int.TryParse(args[2], NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
        {
            Console.Error.WriteLine($"usage: {Command}|{StillYardScene.Command} <screenshot.png> <frames>");
            return 2;
        }
        var world = new World();
        if (args[0] == Command)
        {
            DemoScene.Build(world);
        }
        else
        {
            StillYardScene.Build(world);
        }
        return WindowHost.Run(world, new WindowSettings { ScreenshotPath = args[1], ScreenshotAfterFrames = frames });
    }
}
