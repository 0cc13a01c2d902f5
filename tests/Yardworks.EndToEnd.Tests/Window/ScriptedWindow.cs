using System.Globalization;
using Yardworks.Engine;
using Yardworks.Raylib;

namespace Yardworks.EndToEnd.Tests.Window;

/// <summary>
/// The window of a scripted run: unthrottled, with the headless step, so the run plays as it does
/// headless, only faster than real time, and pictures the moments its script picks.
/// </summary>
internal static class ScriptedWindow
{
    public static WindowSettings Settings(int maxFrames, Action<World, int> beforeFrame, Func<World, int, string?> frameScreenshot, Func<World, bool> closeWhen,
        int width = WindowSettings.DefaultWidth, int height = WindowSettings.DefaultHeight) => new()
    {
        Width = width,
        Height = height,
        VSync = false,
        TargetFps = 0,
        FixedStep = 1f / 60f,
        MaxFrames = maxFrames,
        BeforeFrame = beforeFrame,
        FrameScreenshot = frameScreenshot,
        CloseWhen = closeWhen,
    };

    /// <summary>A window size given on the command line as two whole numbers of pixels.</summary>
    public static bool TryParseSize(string width, string height, out (int Width, int Height) size)
    {
        var ok = int.TryParse(width, CultureInfo.InvariantCulture, out var w) & int.TryParse(height, CultureInfo.InvariantCulture, out var h);
        size = (w, h);
        return ok && w > 0 && h > 0;
    }
}
