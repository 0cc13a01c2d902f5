using System.Globalization;
using System.Numerics;
using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.UI;

/// <summary>
/// A text in the object's rectangle. <see cref="Version"/> changes with the text, so the window
/// re-encodes it only then; <see cref="SetNumber"/> formats only when the value changed.
/// </summary>
public sealed class Label : Graphic
{
    private string _text = "";
    private long _lastNumber = long.MinValue;

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value == _text)
            {
                return;
            }
            _text = value;
            _lastNumber = long.MinValue;
            Version++;
        }
    }

    /// <summary>Height of a line in interface units.</summary>
    public float FontSize { get; set; } = 48f;

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Drawn around the glyphs when its alpha is above zero.</summary>
    public Color OutlineColor { get; set; } = Color.Clear;

    public float OutlineWidth { get; set; } = 3f;

    /// <summary>Drawn behind the glyphs when its alpha is above zero.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    public Vector2 ShadowOffset { get; set; } = new(3f, -3f);

    public int Version { get; private set; }

    /// <summary>The window's encoded copy of the text, kept with the label so it goes when the label goes.</summary>
    internal object? WindowCache { get; set; }

    /// <summary>Shows a whole number; no string is built when it did not change.</summary>
    public void SetNumber(long value)
    {
        if (value == _lastNumber)
        {
            return;
        }
        Text = value.ToString(CultureInfo.InvariantCulture);
        _lastNumber = value;
    }
}
