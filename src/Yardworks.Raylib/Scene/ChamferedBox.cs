using System.Numerics;

namespace Yardworks.Raylib.Scene;

/// <summary>
/// A box of a given size with its edges and corners cut off, as unit-cell triangles (the size is
/// divided out again, so the box is placed like the plain one and the cut keeps its width).
/// </summary>
internal static class ChamferedBox
{
    public const int VertexCount = (6 * 2 + 12 * 2 + 8) * 3;

    /// <summary>Fills <paramref name="triangles"/> (<see cref="VertexCount"/> long) for a box of <paramref name="size"/> cut <paramref name="width"/> deep.</summary>
    public static void Make(Vector3 size, float width, Span<Vector3> triangles)
    {
        var half = Vector3.Max(size * 0.5f, new Vector3(1e-6f));
        var cut = Math.Clamp(width, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.5f);
        var at = 0;
        for (var a = 0; a < 3; a++)
        {
            var (u, v) = ((a + 1) % 3, (a + 2) % 3);
            for (var sa = -1; sa <= 1; sa += 2)
            {
                // The face, drawn in from every edge.
                Quad(triangles, ref at,
                    Corner(half, cut, a, Signs(a, sa, u, -1, v, -1)), Corner(half, cut, a, Signs(a, sa, u, 1, v, -1)),
                    Corner(half, cut, a, Signs(a, sa, u, 1, v, 1)), Corner(half, cut, a, Signs(a, sa, u, -1, v, 1)));
                for (var su = -1; su <= 1; su += 2)
                {
                    // The strip along the edge this face shares with axis u's face.
                    Quad(triangles, ref at,
                        Corner(half, cut, a, Signs(a, sa, u, su, v, -1)), Corner(half, cut, a, Signs(a, sa, u, su, v, 1)),
                        Corner(half, cut, u, Signs(a, sa, u, su, v, 1)), Corner(half, cut, u, Signs(a, sa, u, su, v, -1)));
                }
            }
        }
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2 & 1) * 2 - 1);
            triangles[at++] = Corner(half, cut, 0, signs);
            triangles[at++] = Corner(half, cut, 1, signs);
            triangles[at++] = Corner(half, cut, 2, signs);
        }
        for (var i = 0; i < triangles.Length; i++)
        {
            triangles[i] /= half * 2f;
        }
        PrimitiveMeshes.TurnOutward(triangles, Vector3.Zero);
    }

    private static Vector3 Signs(int a, int sa, int u, int su, int v, int sv)
    {
        var signs = Vector3.Zero;
        signs[a] = sa;
        signs[u] = su;
        signs[v] = sv;
        return signs;
    }

    /// <summary>The point of the face across <paramref name="axis"/> nearest the box corner in <paramref name="signs"/>.</summary>
    private static Vector3 Corner(Vector3 half, float cut, int axis, Vector3 signs)
    {
        var inset = half - new Vector3(cut);
        inset[axis] = half[axis];
        return inset * signs;
    }

    private static void Quad(Span<Vector3> triangles, ref int at, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        triangles[at++] = a;
        triangles[at++] = b;
        triangles[at++] = c;
        triangles[at++] = a;
        triangles[at++] = c;
        triangles[at++] = d;
    }
}
