using Yardworks.Engine.Rendering;
using Yardworks.UI.Widgets;

namespace Yardworks.Progression.DayCycle;

/// <summary>The day panels' colours beyond the shared palette, and their smaller text sizes (reference units).</summary>
internal static class DayUiLook
{
    /// <summary>The empty part of a task's progress bar.</summary>
    public static readonly Color Track = Color.FromHex(0xD8C296);

    /// <summary>The wipe behind a reward that has been taken.</summary>
    public static readonly Color Claimed = Color.FromHex(0x9BD88F);

    /// <summary>The yard behind an open card or panel.</summary>
    public static readonly Color Dim = new(0.05f, 0.06f, 0.15f, 0.45f);

    public static readonly Color DayAhead = Color.FromHex(0xC9C3B4);

    /// <summary>A task's description: the card is narrow, so it is a little below the body size.</summary>
    public const float TaskText = UiFonts.Small;
}
