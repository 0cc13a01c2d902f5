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

    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    public string Name { get; set; }
    public Color Color { get; set; }

    /// <summary>Scrolls the pattern; belts advance it every frame.</summary>
    public Vector2 TextureOffset { get; set; }

    public SurfacePattern Pattern { get; set; }

    /// <summary>Second colour of the pattern.</summary>
    public Color PatternColor { get; set; } = Color.Black;

    /// <summary>Pattern cells per unit of length.</summary>
    public float PatternScale { get; set; } = 1f;

    /// <summary>Drawn without shading (glows, markers).</summary>
    public bool Unlit { get; set; }

    /// <summary>A tileable detail picture multiplied into <see cref="Color"/> (white leaves it as it is); null for a plain surface.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>Texture tiles per unit of length.</summary>
    public float TextureScale { get; set; } = 1f;

    /// <summary>Width of the chamfer on a box's edges, in units of length; 0 keeps them sharp.</summary>
    public float Bevel { get; set; }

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
}
