using System.Runtime.CompilerServices;

namespace Yardworks.Engine.UI;

/// <summary>
/// Value noise over a picture that repeats: coordinates are in tiles (0..1 across the picture) and
/// the lattice wraps at the tile's edges, so a picture made of it tiles without seams. The same
/// coordinates and seed always give the same value, on any thread.
/// </summary>
public static class TileNoise
{
    /// <summary>A value in [0, 1) for a lattice point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            var h = (uint)x * 0x8DA6B343u ^ (uint)y * 0xD8163841u ^ (uint)seed * 0xCB1AB31Fu;
            h ^= h >> 13;
            h *= 0x5BD1E995u;
            h ^= h >> 15;
            h *= 0x27D4EB2Du;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / 16777216f;
        }
    }

    /// <summary>The hash of the lattice cell holding (<paramref name="u"/>, <paramref name="v"/>), with <paramref name="cellsX"/> × <paramref name="cellsY"/> cells a tile.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Cell(float u, float v, int cellsX, int cellsY, int seed) =>
        Hash(Wrap((int)MathF.Floor(u * cellsX), cellsX), Wrap((int)MathF.Floor(v * cellsY), cellsY), seed);

    /// <summary>Smooth noise in [0, 1] with <paramref name="cellsX"/> × <paramref name="cellsY"/> lattice cells a tile; unequal counts stretch it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Value(float u, float v, int cellsX, int cellsY, int seed)
    {
        var x = u * cellsX;
        var y = v * cellsY;
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = Smooth(x - x0);
        var fy = Smooth(y - y0);
        var ax = Wrap(x0, cellsX);
        var bx = Wrap(x0 + 1, cellsX);
        var ay = Wrap(y0, cellsY);
        var by = Wrap(y0 + 1, cellsY);
        var top = Lerp(Hash(ax, ay, seed), Hash(bx, ay, seed), fx);
        var bottom = Lerp(Hash(ax, by, seed), Hash(bx, by, seed), fx);
        return Lerp(top, bottom, fy);
    }

    /// <summary>
    /// Octaves of <see cref="Value"/>, each with twice the cells and half the weight, in [0, 1]:
    /// broad shapes with finer detail on them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fractal(float u, float v, int cellsX, int cellsY, int octaves, int seed)
    {
        var sum = 0f;
        var weight = 1f;
        var total = 0f;
        for (var i = 0; i < octaves; i++)
        {
            sum += Value(u, v, cellsX << i, cellsY << i, seed + i * 7919) * weight;
            total += weight;
            weight *= 0.5f;
        }
        return sum / total;
    }

    /// <summary>0 below <paramref name="from"/>, 1 above <paramref name="to"/>, smooth between.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Step(float from, float to, float x) => Smooth(Math.Clamp((x - from) / (to - from), 0f, 1f));

    private static int Wrap(int i, int n) => ((i % n) + n) % n;

    private static float Smooth(float t) => t * t * (3f - 2f * t);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
