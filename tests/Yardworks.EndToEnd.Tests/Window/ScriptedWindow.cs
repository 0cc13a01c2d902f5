using Yardworks.Engine;
using Yardworks.Raylib;

namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>
/// The window of a scripted run: unthrottled, with the headless step, so the run plays as it does
/// headless, only faster than real time, and pictures the moments its script picks.
/// </summary>
internal static class ScriptedWindow
{
    public static WindowSettings Settings(int maxFrames, Action<World, int> beforeFrame, Func<World, int, string?> frameScreenshot, Func<World, bool> closeWhen) => new()
    {
        VSync = false,
        TargetFps = 0,
        FixedStep = 1f / 60f,
        MaxFrames = maxFrames,
        BeforeFrame = beforeFrame,
        FrameScreenshot = frameScreenshot,
        CloseWhen = closeWhen,
    };
}
