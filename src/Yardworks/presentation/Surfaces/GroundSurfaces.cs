using Yardworks.Engine.Rendering;
using static Yardworks.Engine.UI.TileNoise;
using static Yardworks.Presentation.Surfaces.SurfaceTone;

namespace Yardworks.Presentation.Surfaces;

/// <summary>Ground and paving: sandy grit, poured concrete, asphalt.</summary>
internal static class GroundSurfaces
{
    /// <summary>Packed earth: soft mottling, grains darker and lighter than it, a few pebbles.</summary>
    public static Color Grit(float u, float v)
    {
        var mottle = 0.9f + 0.1f * Fractal(u, v, 8, 8, 4, 81);
        var grain = Cell(u, v, 128, 128, 82);
        var speck = grain > 0.9f ? 0.8f : grain < 0.05f ? 1.04f : 1f;
        var pebble = Step(0.66f, 0.7f, Fractal(u, v, 24, 24, 2, 83));
        return Grey(MathF.Min(1f, mottle * speck * (1f - 0.14f * pebble)));
    }

    /// <summary>Smooth cloudy grey with pores and a few hairline cracks.</summary>
    public static Color Concrete(float u, float v)
    {
        var cloud = 0.88f + 0.12f * Fractal(u, v, 6, 6, 5, 91);
        var pore = Cell(u, v, 128, 128, 92) > 0.97f ? 0.76f : 1f;
        var crack = 1f - Step(0f, 0.012f, MathF.Abs(Fractal(u, v, 3, 3, 4, 93) - 0.5f));
        return Grey(cloud * pore * (1f - 0.22f * crack));
    }

    /// <summary>Fine stones bound in tar: a dense speckle over a slight mottling.</summary>
    public static Color Asphalt(float u, float v)
    {
        var stone = Cell(u, v, 64, 64, 101);
        var speck = stone > 0.94f ? 1f : stone < 0.08f ? 0.72f : 0.84f + 0.1f * stone;
        var mottle = 0.94f + 0.06f * Fractal(u, v, 4, 4, 3, 102);
        return Grey(speck * mottle);
    }
}
