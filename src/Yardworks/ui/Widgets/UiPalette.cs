using Yardworks.Engine.Rendering;

namespace Yardworks.UI.Widgets;

/// <summary>The interface's colours: warm plates on a sunny yard, dark ink for text so it reads over any ground.</summary>
public static class UiPalette
{
    /// <summary>Text, outlines and dark glyphs.</summary>
    public static readonly Color Ink = Color.FromHex(0x23264A);

    /// <summary>Second lines and quiet buttons, a step behind the ink yet dark enough to read on cream and sand.</summary>
    public static readonly Color Faint = Ink.WithAlpha(0.75f);

    /// <summary>Faces of panels and rows.</summary>
    public static readonly Color Cream = Color.FromHex(0xFFF6E3);

    /// <summary>Faces of panels that sit on cream.</summary>
    public static readonly Color Sand = Color.FromHex(0xF2DFB8);

    /// <summary>The game's own colour: title, fills, highlights.</summary>
    public static readonly Color Sun = Color.FromHex(0xFFB42E);

    /// <summary>Buttons that spend what the player has.</summary>
    public static readonly Color Pay = Color.FromHex(0x46BE55);

    /// <summary>Buttons that offer a video instead.</summary>
    public static readonly Color Video = Color.FromHex(0x8C5CF2);

    /// <summary>The start button.</summary>
    public static readonly Color Play = Color.FromHex(0x3FAE4C);

    public static readonly Color Sky = Color.FromHex(0x8FD6F6);

    /// <summary>An empty level tile or bar track.</summary>
    public static readonly Color Slot = Color.FromHex(0x3B3F66, 0.22f);

    public static readonly Color Star = Color.FromHex(0xFFD23C);

    /// <summary>Soft shade under plates and behind the bottom panel.</summary>
    public static readonly Color Shade = new(0.08f, 0.09f, 0.2f, 0.3f);
}
