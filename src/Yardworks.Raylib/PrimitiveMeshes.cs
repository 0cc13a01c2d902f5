/*
 * Builds each shape's corners from cosines, sines and face axes inside a cube of side one centred
 * on the origin, then passes the list through one winding pass. The makers may therefore emit a
 * triangle's corners in either turn, as long as the shape is convex and the reference point lies
 * on the inner side of its faces. The static fields run the makers when the class is initialised,
 * and readers share the resulting arrays, so writing to an element changes the shape for everyone.
 */
using System.Numerics;

namespace Yardworks.Raylib;

/// <summary>
/// Low-poly unit shapes as triangle lists (three points per triangle, outward by the right-hand
/// rule), made once. The box keeps its top face last so a pattern can replace it.
/// </summary>
internal static class PrimitiveMeshes
{
    public const int Slices = 12;
    public const int SphereRings = 5;
    public const int SphereSlices = 8;

    public static readonly Vector3[] Box = MakeBox();
    /// <summary>
    /// The reference point sits below because the origin lies in the plane itself: the dot product
    /// would be zero and nothing would turn. As listed, both triangles face down, so both are
    /// swapped to face up.
    /// </summary>
    public static readonly Vector3[] Plane = Outward(
        [new(-0.5f, 0f, -0.5f), new(0.5f, 0f, -0.5f), new(0.5f, 0f, 0.5f), new(-0.5f, 0f, -0.5f), new(0.5f, 0f, 0.5f), new(-0.5f, 0f, 0.5f)],
        new Vector3(0f, -1f, 0f));
    public static readonly Vector3[] Cylinder = MakeCylinder(cone: false);
    public static readonly Vector3[] Cone = MakeCylinder(cone: true);
    public static readonly Vector3[] Sphere = MakeSphere();

    /// <summary>Triangles of the box without its top face.</summary>
    public static ReadOnlySpan<Vector3> BoxWithoutTop => Box.AsSpan(0, Box.Length - 6);

    /// <summary>
    /// Six faces of two triangles give 36 points. Reordering the normals would break the slice that
    /// drops the last six.
    /// </summary>
    private static Vector3[] MakeBox()
    {
        var list = new List<Vector3>();
        // Sides and bottom first, top (+Y) last.
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitY, Vector3.UnitY];
        foreach (var n in normals)
        {
            // The helper axis must not be parallel to the normal, or the cross product would be
            // zero and the face would collapse.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var c = n * 0.5f;
            var a = c - u * 0.5f - v * 0.5f;
            var b = c + u * 0.5f - v * 0.5f;
            var d = c + u * 0.5f + v * 0.5f;
            var e = c - u * 0.5f + v * 0.5f;
            list.AddRange([a, b, d, a, d, e]);
        }
        return Outward(list.ToArray(), Vector3.Zero);
    }

    /// <summary>
    /// Each 30° slice adds two triangles to a cone (72 points in all) or four to a cylinder (144).
    /// </summary>
    private static Vector3[] MakeCylinder(bool cone)
    {
        var list = new List<Vector3>();
        var top = new Vector3(0f, 0.5f, 0f);
        var bottom = new Vector3(0f, -0.5f, 0f);
        for (var i = 0; i < Slices; i++)
        {
            var a0 = i * MathF.Tau / Slices;
            var a1 = (i + 1) * MathF.Tau / Slices;
            var p0 = new Vector3(MathF.Cos(a0) * 0.5f, -0.5f, MathF.Sin(a0) * 0.5f);
            var p1 = new Vector3(MathF.Cos(a1) * 0.5f, -0.5f, MathF.Sin(a1) * 0.5f);
            list.AddRange([bottom, p0, p1]);
            if (cone)
            {
                list.AddRange([p0, p1, top]);
                continue;
            }
            var q0 = p0 with { Y = 0.5f };
            var q1 = p1 with { Y = 0.5f };
            list.AddRange([p0, p1, q1, p0, q1, q0, top, q0, q1]);
        }
        return Outward(list.ToArray(), Vector3.Zero);
    }

    private static Vector3[] MakeSphere()
    {
        var list = new List<Vector3>();
        for (var r = 0; r < SphereRings; r++)
        {
            var t0 = MathF.PI * r / SphereRings;
            var t1 = MathF.PI * (r + 1) / SphereRings;
            for (var s = 0; s < SphereSlices; s++)
            {
                var f0 = MathF.Tau * s / SphereSlices;
                var f1 = MathF.Tau * (s + 1) / SphereSlices;
                var a = OnSphere(t0, f0);
                var b = OnSphere(t1, f0);
                var c = OnSphere(t1, f1);
                var d = OnSphere(t0, f1);
                // In the first ring a and d meet at the pole, so this triangle would have no area;
                // the last ring likewise skips b, c, d. That leaves 64 triangles.
                if (r > 0)
                {
                    list.AddRange([a, b, d]);
                }
                if (r < SphereRings - 1)
                {
                    list.AddRange([b, c, d]);
                }
            }
        }
        return Outward(list.ToArray(), Vector3.Zero);
    }

    private static Vector3 OnSphere(float theta, float phi) =>
        new(MathF.Sin(theta) * MathF.Cos(phi) * 0.5f, MathF.Cos(theta) * 0.5f, MathF.Sin(theta) * MathF.Sin(phi) * 0.5f);

    private static Vector3[] Outward(Vector3[] triangles, Vector3 inside)
    {
        TurnOutward(triangles, inside);
        return triangles;
    }

    /// <summary>Orders every triangle of a convex shape so its normal points away from <paramref name="inside"/>.</summary>
    public static void TurnOutward(Span<Vector3> triangles, Vector3 inside)
    {
        // Works in place and needs a length divisible by three. Swapping two corners reverses the
        // normal; a dot product of zero leaves the triangle as it was.
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var n = Vector3.Cross(triangles[i + 1] - triangles[i], triangles[i + 2] - triangles[i]);
            var centre = (triangles[i] + triangles[i + 1] + triangles[i + 2]) / 3f;
            if (Vector3.Dot(n, centre - inside) < 0f)
            {
                (triangles[i + 1], triangles[i + 2]) = (triangles[i + 2], triangles[i + 1]);
            }
        }
    }
}
