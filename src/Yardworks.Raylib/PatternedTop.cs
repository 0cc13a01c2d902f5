/*
 * Cuts the unit face at a given height along its cell boundaries, so that each quad has one flat
 * colour. Draw takes ascending cut positions for X and Z from Cuts or Whole, asks Cell which cell
 * lies between two neighbouring cuts, and sends the transformed corners to ShadedBatch. Cuts and
 * Cell must get the same cell count and offset, or colours and edges drift apart.
 */
using System.Numerics;
using Yardworks.Engine.Rendering;

namespace Yardworks.Raylib;

/// <summary>
/// Stripes or checks on the upward face of a box or plane, scrolled by the material's texture
/// offset (in pattern cells), drawn as a few flat quads rather than a texture.
/// </summary>
internal static class PatternedTop
{
    private const int MaxCells = 48;

    public static void Draw(in Matrix4x4 toWorld, float height, Vector3 size, Material material)
    {
        var scale = MathF.Max(material.PatternScale, 0.01f);
        Span<float> us = stackalloc float[MaxCells + 2];
        Span<float> vs = stackalloc float[MaxCells + 2];
        // Only a checker changes along X; other patterns keep one full-width strip there and vary
        // along Z alone.
        var uCount = material.Pattern == SurfacePattern.Checker ? Cuts(size.X * scale, material.TextureOffset.X, us) : Whole(us);
        var vCount = Cuts(size.Z * scale, material.TextureOffset.Y, vs);
        for (var i = 0; i + 1 < uCount; i++)
        {
            for (var j = 0; j + 1 < vCount; j++)
            {
                var cellU = material.Pattern == SurfacePattern.Checker ? Cell(us[i], us[i + 1], size.X * scale, material.TextureOffset.X) : 0;
                var cellV = Cell(vs[j], vs[j + 1], size.Z * scale, material.TextureOffset.Y);
                // Masking the low bit also alternates correctly for negative cells, which a
                // negative offset gives.
                var color = ((cellU + cellV) & 1) == 0 ? material.Color : material.PatternColor;
                var a = Vector3.Transform(new Vector3(us[i], height, vs[j]), toWorld);
                var b = Vector3.Transform(new Vector3(us[i], height, vs[j + 1]), toWorld);
                var c = Vector3.Transform(new Vector3(us[i + 1], height, vs[j + 1]), toWorld);
                var d = Vector3.Transform(new Vector3(us[i + 1], height, vs[j]), toWorld);
                ShadedBatch.Quad(a, b, c, d, color, material.Unlit);
            }
        }
    }

    private static int Whole(Span<float> cuts)
    {
        cuts[0] = -0.5f;
        cuts[1] = 0.5f;
        return 2;
    }

    /// <summary>Unit-face positions (−0.5..0.5) where the pattern changes cell, ends included.</summary>
    private static int Cuts(float cells, float offset, Span<float> cuts)
    {
        var count = 0;
        cuts[count++] = -0.5f;
        if (cells > 0f)
        {
            var first = MathF.Floor(offset) + 1f;
            // With 2 cells and offset 0.5, t runs 1, 2 and cuts at -0.25 and 0.25. The count limit
            // leaves room for the closing 0.5; cells past it merge into the last piece.
            for (var t = first; t < cells + offset && count < MaxCells + 1; t += 1f)
            {
                cuts[count++] = (t - offset) / cells - 0.5f;
            }
        }
        cuts[count++] = 0.5f;
        return count;
    }

    /// <summary>
    /// Samples the middle of the piece, since an end sits on a boundary where rounding could pick
    /// either cell.
    /// </summary>
    private static int Cell(float from, float to, float cells, float offset) =>
        (int)MathF.Floor(((from + to) * 0.5f + 0.5f) * cells + offset);
}
