using Yardworks.Engine;

namespace Yardworks.Raylib;

/// <summary>How the window opens and runs.</summary>
public sealed class WindowSettings
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;
    public string Title { get; init; } = "Yardworks";
    public bool VSync { get; init; } = true;

    /// <summary>Whether the window may draw with four-sample antialiasing (smoother edges at a fill-rate cost on software renderers); false never does, whatever the graphics choice.</summary>
    public bool Antialias { get; init; } = true;

    /// <summary>Frame cap when vsync is off or not honoured; 0 runs unthrottled (benchmarks).</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Frame cap while the game asks for quick frames (a loading bar counted in frames).</summary>
    public int QuickFps { get; init; } = 120;

    /// <summary>Where F12 saves screenshots.</summary>
    public string ScreenshotFolder { get; init; } = Path.Combine(Environment.CurrentDirectory, "screenshots");

    /// <summary>When set with <see cref="ScreenshotPath"/>, save the screen after this many frames and close.</summary>
    public int? ScreenshotAfterFrames { get; init; }

    public string? ScreenshotPath { get; init; }

    /// <summary>Close after this many frames (a timed run); null runs until the window is closed.</summary>
    public int? MaxFrames { get; init; }

    /// <summary>Called before each frame's step with the frame number; scripted runs feed input here.</summary>
    public Action<World, int>? BeforeFrame { get; init; }

    /// <summary>Steps the world exactly this much each frame whatever the frame really took, so a scripted run repeats; null follows the clock.</summary>
    public float? FixedStep { get; init; }

    /// <summary>Asked after each frame is drawn; a path it returns gets that frame saved there (scripted runs picture the moments they choose).</summary>
    public Func<World, int, string?>? FrameScreenshot { get; init; }

    /// <summary>Asked after each frame; true closes the window (a scripted run ends when its script is done).</summary>
    public Func<World, bool>? CloseWhen { get; init; }

    /// <summary>Where the window stood last time; fitted to the screens there are now. Null opens at <see cref="Width"/> × <see cref="Height"/> where the window manager puts it.</summary>
    public WindowPlacement? Placement { get; init; }

    /// <summary>Called on the frame thread each time the window is moved, resized or switched to or from full screen; must return at once.</summary>
    public Action<WindowPlacement>? PlacementChanged { get; init; }

    /// <summary>Whether the automatic graphics choice may measure: not in a run that must repeat itself, nor without a frame cap to measure against.</summary>
    public bool MeasuresHeadroom => TargetFps > 0 && FixedStep is null && ScreenshotAfterFrames is null && FrameScreenshot is null;

    /// <summary>Longest game step one frame may take, so a stall does not make things jump through walls.</summary>
    public float MaxFrameSeconds { get; init; } = 0.1f;
}
