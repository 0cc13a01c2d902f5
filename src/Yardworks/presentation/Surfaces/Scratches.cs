using static Yardworks.Engine.UI.TileNoise;

namespace Yardworks.Presentation.Surfaces;

/// <summary>Thin straight marks laid at random over a tile that repeats, for worn metal.</summary>
internal static class Scratches
{
    private const float Longest = 0.38f;

    /// <summary>
    /// Distance in pixels of a <paramref name="size"/>-pixel picture from (<paramref name="u"/>, <paramref name="v"/>)
    /// to the nearest of <paramref name="count"/> scratches, measured across the tile's edges.
    /// </summary>
    public static float Distance(float u, float v, int count, int seed, int size)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < count; i++)
        {
            var cx = Hash(i, 0, seed);
            var cy = Hash(i, 1, seed);
            // Mostly along one direction, as a tool drags across a plate.
            var angle = 0.35f + (Hash(i, 2, seed) - 0.5f) * 1.2f;
            var half = Longest * (0.3f + 0.7f * Hash(i, 3, seed)) * 0.5f;
            var dx = u - cx;
            var dy = v - cy;
            // The nearest copy of the scratch: the tile repeats, so marks cross its edges.
            dx -= MathF.Round(dx);
            dy -= MathF.Round(dy);
            var along = Math.Clamp(dx * MathF.Cos(angle) + dy * MathF.Sin(angle), -half, half);
            var ex = dx - along * MathF.Cos(angle);
            var ey = dy - along * MathF.Sin(angle);
            nearest = MathF.Min(nearest, MathF.Sqrt(ex * ex + ey * ey));
        }
        return nearest * size;
    }
}
