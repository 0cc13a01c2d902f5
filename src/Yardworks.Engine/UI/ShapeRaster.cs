using System.Numerics;
using System.Runtime.CompilerServices;
using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.UI;

/// <summary>
/// Turns signed-distance shapes into anti-aliased RGBA pixels. Shape coordinates are pixels
/// from the picture's centre, y up; distances are negative inside. The per-pixel helpers are
/// compiled fully at once: drawn at start-up, they would otherwise run unoptimised for all of it.
/// </summary>
public static class ShapeRaster
{
    public delegate Color Shader(Vector2 p);

    /// <summary>Pictures above this many pixels are drawn in bands on several cores.</summary>
    private const int BandedFrom = 128 * 128;
    private const int RowsPerBand = 32;

    // A quarter of the cores for each picture: many are drawn at once at start, and more bands each
    // only crowd the threads that open the window and build the scenes.
    private static readonly ParallelOptions Bands = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) };

    public static byte[] Render(int width, int height, Shader shader)
    {
        var pixels = new byte[width * height * 4];
        if (width * height < BandedFrom)
        {
            RenderRows(pixels, width, height, 0, height, shader);
            return pixels;
        }
        var bands = (height + RowsPerBand - 1) / RowsPerBand;
        Parallel.For(0, bands, Bands, band =>
            RenderRows(pixels, width, height, band * RowsPerBand, Math.Min(height, (band + 1) * RowsPerBand), shader));
        return pixels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void RenderRows(byte[] pixels, int width, int height, int fromRow, int toRow, Shader shader)
    {
        var half = new Vector2(width * 0.5f, height * 0.5f);
        for (var y = fromRow; y < toRow; y++)
        {
            var i = y * width * 4;
            for (var x = 0; x < width; x++, i += 4)
            {
                var c = shader(new Vector2(x + 0.5f - half.X, half.Y - (y + 0.5f)));
                pixels[i] = ToByte(c.R);
                pixels[i + 1] = ToByte(c.G);
                pixels[i + 2] = ToByte(c.B);
                pixels[i + 3] = ToByte(c.A);
            }
        }
    }

    /// <summary>Share of a pixel covered by a shape at signed distance <paramref name="d"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Coverage(float d) => Math.Clamp(0.5f - d, 0f, 1f);

    /// <summary><paramref name="top"/> painted over <paramref name="bottom"/> with <paramref name="coverage"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Color Over(Color bottom, Color top, float coverage)
    {
        var a = top.A * coverage;
        var outA = a + bottom.A * (1f - a);
        if (outA <= 0f)
        {
            // Transparent pixels keep the shape's colour so filtering leaves no dark fringe.
            return top.WithAlpha(0f);
        }
        var r = (top.R * a + bottom.R * bottom.A * (1f - a)) / outA;
        var g = (top.G * a + bottom.G * bottom.A * (1f - a)) / outA;
        var b = (top.B * a + bottom.B * bottom.A * (1f - a)) / outA;
        return new Color(r, g, b, outA);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Circle(Vector2 p, float radius) => p.Length() - radius;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float RoundedBox(Vector2 p, Vector2 halfSize, float radius)
    {
        var q = Vector2.Abs(p) - halfSize + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>A regular hexagon with flat top and bottom; <paramref name="radius"/> is the inner radius.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Hexagon(Vector2 p, float radius)
    {
        var k = new Vector3(-0.866025404f, 0.5f, 0.577350269f);
        p = Vector2.Abs(p);
        var kxy = new Vector2(k.X, k.Y);
        p -= 2f * MathF.Min(Vector2.Dot(kxy, p), 0f) * kxy;
        p -= new Vector2(Math.Clamp(p.X, -k.Z * radius, k.Z * radius), radius);
        return p.Length() * MathF.Sign(p.Y);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var pa = p - a;
        var ba = b - a;
        var h = Math.Clamp(Vector2.Dot(pa, ba) / Vector2.Dot(ba, ba), 0f, 1f);
        return (pa - ba * h).Length();
    }

    /// <summary>Distance to a closed polygon, negative inside (even-odd rule).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Polygon(Vector2 p, ReadOnlySpan<Vector2> points)
    {
        var distance = float.MaxValue;
        var inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var a = points[i];
            var b = points[j];
            distance = MathF.Min(distance, Segment(p, a, b));
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
            {
                inside = !inside;
            }
        }
        return inside ? -distance : distance;
    }

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
