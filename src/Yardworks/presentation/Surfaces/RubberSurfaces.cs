using Yardworks.Engine.Rendering;
using static Yardworks.Engine.UI.TileNoise;
using static Yardworks.Presentation.Surfaces.SurfaceTone;

namespace Yardworks.Presentation.Surfaces;

/// <summary>
/// Rubber: a tyre's tread of chevron blocks, worn a little. Belts wear it as well, where the
/// chevrons read as the cleats that carry the load up.
/// </summary>
internal static class RubberSurfaces
{
    /// <summary>Grooves in a V across the tile, repeating along u, with a groove down the middle.</summary>
    public static Color Tread(float u, float v) =>
        Grey((0.9f + 0.08f * Fractal(u, v, 16, 16, 2, 71)) * (1f - 0.42f * Grooves(u, v)));

    /// <summary>1 in a groove, 0 on the rubber between, soft at the edges.</summary>
    private static float Grooves(float u, float v)
    {
        const int Chevrons = 6;
        var across = MathF.Abs(v - 0.5f);
        var phase = u * Chevrons + across * 1.6f;
        var fromGroove = MathF.Abs(phase - MathF.Round(phase)) / Chevrons;
        return MathF.Max(1f - Step(0.012f, 0.026f, fromGroove), 1f - Step(0.01f, 0.02f, across));
    }
}
