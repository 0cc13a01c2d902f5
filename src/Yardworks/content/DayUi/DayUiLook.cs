/*
 * Holds the palette and type scale that the day interface's builders read while creating their
 * images and labels, so a colour or size changed here applies to what is built afterwards.
 */
using Yardworks.Engine.Rendering;

namespace Yardworks.Content.DayUi;

/// <summary>Colours and text sizes of the day's panels, in reference units (1080 × 1920).</summary>
internal static class DayUiLook
{
    public static readonly Color Ink = Color.FromHex(0x23264A);
    public static readonly Color Cream = Color.FromHex(0xFFF6E3);
    public static readonly Color Sand = Color.FromHex(0xF2DFB8);
    public static readonly Color Sun = Color.FromHex(0xFFB42E);
    public static readonly Color Go = Color.FromHex(0x3FAE4C);
    public static readonly Color Video = Color.FromHex(0x8C5CF2);
    /// <summary>
    /// At 22 % opacity the plate beneath shows through; the progress bar's track and the task
    /// card's separator line share it.
    /// </summary>
    public static readonly Color Slot = Color.FromHex(0x3B3F66, 0.22f);
    public static readonly Color Track = Color.FromHex(0xD8C296);
    public static readonly Color Claimed = Color.FromHex(0x9BD88F);
    public static readonly Color Dim = new(0.05f, 0.06f, 0.15f, 0.45f);
    public static readonly Color Shade = new(0.08f, 0.09f, 0.2f, 0.3f);
    /// <summary>
    /// Ink's hex value at 60 % opacity, written out again, so a change to Ink has to be repeated
    /// here.
    /// </summary>
    public static readonly Color Faint = Color.FromHex(0x23264A, 0.6f);

    public static readonly Color DayAhead = Color.FromHex(0xC9C3B4);
    public static readonly Color DayDone = Color.FromHex(0x46BE55);
    /// <summary>
    /// Equal to Sun but independent of it: recolouring one leaves the other as it is.
    /// </summary>
    public static readonly Color DayToday = Color.FromHex(0xFFB42E);

    public const float Banner = 140f;
    public const float Heading = 60f;
    public const float Button = 50f;
    public const float Body = 30f;
    public const float Caption = 26f;
    public const float Outline = 5f;
}
