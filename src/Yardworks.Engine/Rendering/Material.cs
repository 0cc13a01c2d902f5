using System.Numerics;
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Rendering;

/// <summary>
/// Surface look shared by every renderer that references it: changing a shared material
/// changes all of them, so give a renderer its own copy (<see cref="Clone"/>) to tint it alone.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private Color _color;
    private SurfacePattern _pattern;
    private Color _patternColor = Color.Black;
    private float _patternScale = 1f;
    private bool _unlit;
    private Sprite? _texture;
    private float _textureScale = 1f;
    private float _bevel;

    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    public string Name { get; set; }

    public Color Color
    {
        get => _color;
        set => Changed(ref _color, value);
    }

    /// <summary>Scrolls the pattern; belts advance it every frame.</summary>
    public Vector2 TextureOffset { get; set; }

    public SurfacePattern Pattern
    {
        get => _pattern;
        set => Changed(ref _pattern, value);
    }

    /// <summary>Second colour of the pattern.</summary>
    public Color PatternColor
    {
        get => _patternColor;
        set => Changed(ref _patternColor, value);
    }

    /// <summary>Pattern cells per unit of length.</summary>
    public float PatternScale
    {
        get => _patternScale;
        set => Changed(ref _patternScale, value);
    }

    /// <summary>Drawn without shading (glows, markers).</summary>
    public bool Unlit
    {
        get => _unlit;
        set => Changed(ref _unlit, value);
    }

    /// <summary>A tileable detail picture multiplied into <see cref="Color"/> (white leaves it as it is); null for a plain surface.</summary>
    public Sprite? Texture
    {
        get => _texture;
        set => Changed(ref _texture, value);
    }

    /// <summary>Texture tiles per unit of length.</summary>
    public float TextureScale
    {
        get => _textureScale;
        set => Changed(ref _textureScale, value);
    }

    /// <summary>Width of the chamfer on a box's edges, in units of length; 0 keeps them sharp.</summary>
    public float Bevel
    {
        get => _bevel;
        set => Changed(ref _bevel, value);
    }

    /// <summary>Bumped by every change to the look, the scrolling offset aside, so merged drawings know when to rebuild.</summary>
    public int Version { get; private set; }

    public bool HasFloat(string name) => _floats.ContainsKey(name);

    /// <summary>A named shader-style value; 0 when never set.</summary>
    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;

    public void SetFloat(string name, float value) => _floats[name] = value;

    public Material Clone()
    {
        var copy = new Material(Name, Color)
        {
            TextureOffset = TextureOffset,
            Pattern = Pattern,
            PatternColor = PatternColor,
            PatternScale = PatternScale,
            Unlit = Unlit,
            Texture = Texture,
            TextureScale = TextureScale,
            Bevel = Bevel,
        };
        foreach (var pair in _floats)
        {
            copy._floats[pair.Key] = pair.Value;
        }
        return copy;
    }

    private void Changed<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Version++;
        }
    }
}
