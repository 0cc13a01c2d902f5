using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Bench.Startup;

/// <summary>The bare peer of the game's start: the same window and flags, one cleared frame, then out.</summary>
internal static class BareWindow
{
    public const string Command = "bare-window";

    public static int Run()
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
        Rl.InitWindow(540, 960, "bare");
        Rl.BeginDrawing();
        Rl.ClearBackground(Color.SkyBlue);
        Rl.EndDrawing();
        Rl.CloseWindow();
        return 0;
    }
}
