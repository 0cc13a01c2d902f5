using System.Numerics;
using Raylib_cs;
using Yardworks.Engine.Rendering;
using Yardworks.Raylib.Scene;
using EngineColor = Yardworks.Engine.Rendering.Color;

namespace Yardworks.Raylib;

/// <summary>
/// Submits world-space triangles to Raylib's batch, each with its face normal for the light of
/// <see cref="LitShader"/> (zero when unlit), for what the GPU cannot place by itself: scrolling
/// pattern tops, chamfered boxes in motion, trails, shadows; one batched draw for all of them. Positions are mirrored in Z on the way out, which also flips the winding, so
/// triangles are sent reversed.
/// </summary>
internal static class ShadedBatch
{
    public static void Triangles(ReadOnlySpan<Vector3> triangles, in Matrix4x4 toWorld, EngineColor color, bool unlit)
    {
        Rlgl.CheckRenderBatchLimit(triangles.Length);
        Rlgl.Begin(DrawMode.Triangles);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var a = Vector3.Transform(triangles[i], toWorld);
            var b = Vector3.Transform(triangles[i + 1], toWorld);
            var c = Vector3.Transform(triangles[i + 2], toWorld);
            SetColor(color);
            SetNormal(a, b, c, unlit);
            Vertex(a);
            Vertex(c);
            Vertex(b);
        }
        Rlgl.End();
    }

    /// <summary>A flat quad (a, b, c, d in outward order) in one colour.</summary>
    public static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, EngineColor color, bool unlit)
    {
        Rlgl.CheckRenderBatchLimit(6);
        Rlgl.Begin(DrawMode.Triangles);
        SetColor(color);
        SetNormal(a, b, c, unlit);
        Vertex(a);
        Vertex(c);
        Vertex(b);
        Vertex(a);
        Vertex(d);
        Vertex(c);
        Rlgl.End();
    }

    /// <summary>The shapes the GPU cannot place alone: patterned tops, which scroll, and chamfered boxes, cut for their size.</summary>
    public static void Primitive(MeshRenderer renderer, in Matrix4x4 matrix)
    {
        var material = renderer.Material;
        if (!renderer.ShowsPattern)
        {
            Span<Vector3> chamfered = stackalloc Vector3[ChamferedBox.VertexCount];
            ChamferedBox.Make(MergedMesh.AxisLengths(matrix), material.Bevel, chamfered);
            Triangles(chamfered, matrix, material.Color, material.Unlit);
            return;
        }
        if (renderer.Mesh == PrimitiveMesh.Plane)
        {
            PatternedTop.Draw(matrix, 0f, renderer.Size, material);
            return;
        }
        Triangles(PrimitiveMeshes.BoxWithoutTop, matrix, material.Color, material.Unlit);
        PatternedTop.Draw(matrix, 0.5f, renderer.Size, material);
    }

    public static ReadOnlySpan<Vector3> MeshOf(PrimitiveMesh mesh) => mesh switch
    {
        PrimitiveMesh.Cylinder => PrimitiveMeshes.Cylinder,
        PrimitiveMesh.Sphere => PrimitiveMeshes.Sphere,
        PrimitiveMesh.Plane => PrimitiveMeshes.Plane,
        PrimitiveMesh.Cone => PrimitiveMeshes.Cone,
        _ => PrimitiveMeshes.Box,
    };

    private static void SetNormal(Vector3 a, Vector3 b, Vector3 c, bool unlit)
    {
        var n = FaceNormal(a, b, c, unlit);
        Rlgl.Normal3f(n.X, n.Y, n.Z);
    }

    /// <summary>The face's outward unit normal, mirrored like the positions; zero leaves it unlit.</summary>
    public static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c, bool unlit)
    {
        var n = Vector3.Cross(b - a, c - a);
        var length = n.Length();
        if (unlit || length < 1e-12f)
        {
            return Vector3.Zero;
        }
        n /= length;
        return new Vector3(n.X, n.Y, -n.Z);
    }

    public static void SetColor(EngineColor color) =>
        Rlgl.Color4ub(Convert.ToByte(color.R), Convert.ToByte(color.G), Convert.ToByte(color.B), Convert.ToByte(color.A));

    public static void Vertex(Vector3 p) => Rlgl.Vertex3f(p.X, p.Y, -p.Z);
}
