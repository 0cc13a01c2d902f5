using Yardworks.Engine.Rendering;
using static Yardworks.Engine.UI.TileNoise;
using static Yardworks.Presentation.Surfaces.SurfaceTone;

namespace Yardworks.Presentation.Surfaces;

/// <summary>Wood: grain lines running across, and boards of it with dark gaps between.</summary>
internal static class WoodSurfaces
{
    private const int Boards = 4;

    /// <summary>Wavy grain lines along u, with fine fibres between them.</summary>
    public static Color Grain(float u, float v) => Grey(GrainAt(u, v, 0));

    /// <summary>Boards across the tile, each its own shade and grain, with a dark gap between two.</summary>
    public static Color Planks(float u, float v)
    {
        var row = v * Boards;
        var board = (int)MathF.Floor(row);
        var fromGap = MathF.Min(row - board, board + 1 - row) / Boards;
        var gap = 1f - Step(0.004f, 0.014f, fromGap);
        var tone = 0.94f + 0.06f * Hash(board, 0, 51);
        return Grey(GrainAt(u, v, board + 1) * tone * (1f - 0.45f * gap));
    }

    private static float GrainAt(float u, float v, int board)
    {
        const int Lines = 22;
        var seed = 61 + board * 17;
        // Slow bends along the board, so the lines sway rather than ripple.
        var warp = Fractal(u, v, 1, 2, 3, seed) * 3f + Fractal(u, v, 4, 8, 2, seed + 2) * 0.4f;
        var ring = 0.5f + 0.5f * MathF.Sin((v * Lines + warp) * MathF.Tau);
        var line = MathF.Pow(ring, 10f) * (0.6f + 0.4f * Value(u, v, 2, 8, seed + 3));
        var fibres = Fractal(u, v, 4, 96, 2, seed + 1);
        return (0.98f - 0.26f * line) * (0.91f + 0.09f * fibres);
    }
}
