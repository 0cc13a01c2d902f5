using System.Globalization;
using System.Numerics;
using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.UI;

/// <summary>
/// A text in the object's rectangle. <see cref="Version"/> changes with the text, so the window
/// re-encodes it only then. Numbers (<see cref="SetNumber(long)"/>) and spans are written into a
/// buffer the label keeps, so changing them allocates nothing; <see cref="Text"/> makes the string
/// when it is read.
/// </summary>
public sealed class Label : Graphic
{
    // Room for a long with its sign.
    private const int MaxNumberChars = 20;

    private readonly ReusedText _text = new("");

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => _text.Value;
        set
        {
            value ??= "";
            if (TextSpan.SequenceEqual(value))
            {
                return;
            }
            _text.Set(value);
            Version++;
        }
    }

    /// <summary>The text without making a string of it.</summary>
    public ReadOnlySpan<char> TextSpan => _text.Span;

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

    /// <summary>Shows a whole number.</summary>
    public void SetNumber(long value) => SetNumber("", value, "");

    /// <summary>Shows a whole number between <paramref name="prefix"/> and <paramref name="suffix"/>, as "+70" or "12 kg".</summary>
    public void SetNumber(string prefix, long value, string suffix)
    {
        Span<char> chars = stackalloc char[prefix.Length + MaxNumberChars + suffix.Length];
        prefix.CopyTo(chars);
        value.TryFormat(chars[prefix.Length..], out var digits, default, CultureInfo.InvariantCulture);
        var length = prefix.Length + digits;
        suffix.CopyTo(chars[length..]);
        SetText(chars[..(length + suffix.Length)]);
    }

    /// <summary>Shows a copy of <paramref name="text"/>.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (_text.Set(text))
        {
            Version++;
        }
    }
}
