using System.Numerics;
using Raylib_cs;
using Yardworks.Engine.Rendering;
using EngineColor = Yardworks.Engine.Rendering.Color;
using Material = Yardworks.Engine.Rendering.Material;

namespace Yardworks.Raylib;

/// <summary>
/// Submits world-space triangles to Raylib's batch with flat directional lighting worked out on
/// the CPU: one batched draw for the whole scene instead of a mesh per object. Positions are
/// mirrored in Z on the way out, which also flips the winding, so triangles are sent reversed.
/// </summary>
internal static class ShadedBatch
{
    private const float Ambient = 0.55f;
    private const float Diffuse = 0.5f;
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.3f, 1f, -0.45f));

    public static void Triangles(ReadOnlySpan<Vector3> triangles, in Matrix4x4 toWorld, EngineColor color, bool unlit)
    {
        Rlgl.CheckRenderBatchLimit(triangles.Length);
        Rlgl.Begin(DrawMode.Triangles);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var a = Vector3.Transform(triangles[i], toWorld);
            var b = Vector3.Transform(triangles[i + 1], toWorld);
            var c = Vector3.Transform(triangles[i + 2], toWorld);
            var shade = unlit ? 1f : Shade(a, b, c);
            SetColor(color, shade);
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
        SetColor(color, unlit ? 1f : Shade(a, b, c));
        Vertex(a);
        Vertex(c);
        Vertex(b);
        Vertex(a);
        Vertex(d);
        Vertex(c);
        Rlgl.End();
    }

    public static void Primitive(MeshRenderer renderer)
    {
        var material = renderer.Material;
        var matrix = renderer.LocalToWorld;
        switch (renderer.Mesh)
        {
            case PrimitiveMesh.Box when material.Pattern != SurfacePattern.None:
                Triangles(PrimitiveMeshes.BoxWithoutTop, matrix, material.Color, material.Unlit);
                PatternedTop.Draw(matrix, 0.5f, renderer.Size, material);
                break;
            case PrimitiveMesh.Plane when material.Pattern != SurfacePattern.None:
                PatternedTop.Draw(matrix, 0f, renderer.Size, material);
                break;
            case PrimitiveMesh.Capsule:
                Capsule(renderer, material);
                break;
            default:
                Triangles(MeshOf(renderer.Mesh), matrix, material.Color, material.Unlit);
                break;
        }
    }

    public static ReadOnlySpan<Vector3> MeshOf(PrimitiveMesh mesh) => mesh switch
    {
        PrimitiveMesh.Cylinder => PrimitiveMeshes.Cylinder,
        PrimitiveMesh.Sphere => PrimitiveMeshes.Sphere,
        PrimitiveMesh.Plane => PrimitiveMeshes.Plane,
        PrimitiveMesh.Cone => PrimitiveMeshes.Cone,
        _ => PrimitiveMeshes.Box,
    };

    /// <summary>A cylinder capped by two spheres, so the ends stay round whatever the proportions.</summary>
    private static void Capsule(MeshRenderer renderer, Material material)
    {
        var size = renderer.Size;
        var diameter = MathF.Max(size.X, size.Z);
        var middle = MathF.Max(size.Y - diameter, 0f);
        var objectToWorld = renderer.Transform.LocalToWorld;
        var centre = Matrix4x4.CreateTranslation(renderer.Offset);
        var body = Matrix4x4.CreateScale(diameter, middle, diameter) * centre * objectToWorld;
        Triangles(PrimitiveMeshes.Cylinder, body, material.Color, material.Unlit);
        var cap = Matrix4x4.CreateScale(diameter);
        for (var end = -1; end <= 1; end += 2)
        {
            var at = cap * Matrix4x4.CreateTranslation(0f, end * middle * 0.5f, 0f) * centre * objectToWorld;
            Triangles(PrimitiveMeshes.Sphere, at, material.Color, material.Unlit);
        }
    }

    private static float Shade(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Cross(b - a, c - a);
        var length = n.Length();
        return length < 1e-12f ? Ambient : Ambient + Diffuse * MathF.Max(0f, Vector3.Dot(n / length, ToLight));
    }

    private static void SetColor(EngineColor color, float shade) =>
        Rlgl.Color4ub(Convert.ToByte(color.R * shade), Convert.ToByte(color.G * shade), Convert.ToByte(color.B * shade), Convert.ToByte(color.A));

    private static void Vertex(Vector3 p) => Rlgl.Vertex3f(p.X, p.Y, -p.Z);
}
