using Yardworks.Engine;
using Yardworks.Raylib;

namespace Yardworks.App;

/// <summary>The window path of the executable: runs a built world in a desktop window.</summary>
public static class DesktopWindow
{
    /// <summary>Opens the window over <paramref name="world"/> until it is closed; returns the process exit code.</summary>
    public static int Run(World world, WindowSettings settings) => WindowHost.Run(world, settings);

    /// <summary>The demo yard in a window, for looking at the drawing layer on its own.</summary>
    public static int RunDemo(WindowSettings settings)
    {
        var world = new World();
        DemoScene.Build(world);
        return Run(world, settings);
    }
}
