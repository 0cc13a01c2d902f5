using Yardworks.Engine.Rendering;
using static Yardworks.Engine.UI.TileNoise;
using static Yardworks.Presentation.Surfaces.SurfaceTone;

namespace Yardworks.Presentation.Surfaces;

/// <summary>Rubber: a tyre's tread of chevron blocks, worn a little.</summary>
internal static class RubberSurfaces
{
    private const int Chevrons = 6;

    /// <summary>Grooves in a V across the tile, repeating along u, with a groove down the middle.</summary>
    public static Color Tread(float u, float v)
    {
        var across = MathF.Abs(v - 0.5f);
        var phase = u * Chevrons + across * 1.6f;
        var fromGroove = MathF.Abs(phase - MathF.Round(phase)) / Chevrons;
        var groove = 1f - Step(0.012f, 0.026f, fromGroove);
        var middle = 1f - Step(0.01f, 0.02f, across);
        var rubber = 0.9f + 0.08f * Fractal(u, v, 16, 16, 2, 71);
        return Grey(rubber * (1f - 0.42f * MathF.Max(groove, middle)));
    }
}
