using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Presentation.Surfaces;

/// <summary>One detail picture: its painter takes a point in tiles (0..1 across, v down) and gives the multiplier there.</summary>
public sealed class SurfacePicture
{
    private const int Usual = 128;

    public SurfacePicture(string name, Func<float, float, Color> painter, int size = Usual)
    {
        Name = name;
        Size = size;
        Shader = p => painter((p.X + size * 0.5f) / size, (size * 0.5f - p.Y) / size);
        Sprite = Sprite.Drawn("surface:" + name, size, size, Shader);
    }

    public string Name { get; }
    public int Size { get; }
    public ShapeRaster.Shader Shader { get; }
    public Sprite Sprite { get; }

    public override string ToString() => Name;
}
