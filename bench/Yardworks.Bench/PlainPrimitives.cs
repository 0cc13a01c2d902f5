using System.Numerics;
using Raylib_cs;
using Yardworks.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Bench;

/// <summary>
/// The reference the game's renderer is measured against: every renderer of the world drawn with
/// Raylib-cs's own shape calls in its flat colour, with no light, no shadows and no culling.
/// </summary>
internal static class PlainPrimitives
{
    // Mirrors Z on both sides of the placement, so shapes keep their winding in Raylib's right-handed space.
    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static void Draw(RenderRegistry registry)
    {
        var camera = registry.MainCamera!;
        Rl.ClearBackground(new Raylib_cs.Color(135, 181, 224, 255));
        var t = camera.Transform;
        var eye = Mirror(t.Position);
        Rl.BeginMode3D(new Camera3D(eye, Mirror(t.Position + t.Forward), Mirror(t.Up), camera.FieldOfView, CameraProjection.Perspective));
        for (var i = 0; i < registry.Meshes.Count; i++)
        {
            var renderer = registry.Meshes[i];
            Shape(renderer.Mesh, MirrorZ * renderer.LocalToWorld * MirrorZ, ToRaylib(renderer.Material.Color));
        }
        Rl.EndMode3D();
    }

    internal static unsafe void Shape(PrimitiveMesh mesh, Matrix4x4 placement, Raylib_cs.Color color)
    {
        Rlgl.PushMatrix();
        // A System.Numerics matrix in memory is the column-major matrix OpenGL expects.
        Rlgl.MultMatrixf(&placement.M11);
        switch (mesh)
        {
            case PrimitiveMesh.Cylinder:
                Rl.DrawCylinder(new Vector3(0f, -0.5f, 0f), 0.5f, 0.5f, 1f, 12, color);
                break;
            case PrimitiveMesh.Cone:
                Rl.DrawCylinder(new Vector3(0f, -0.5f, 0f), 0f, 0.5f, 1f, 12, color);
                break;
            case PrimitiveMesh.Sphere:
                Rl.DrawSphereEx(Vector3.Zero, 0.5f, 5, 8, color);
                break;
            case PrimitiveMesh.Capsule:
                Rl.DrawCapsule(new Vector3(0f, -0.25f, 0f), new Vector3(0f, 0.25f, 0f), 0.25f, 8, 3, color);
                break;
            case PrimitiveMesh.Plane:
                Rl.DrawPlane(Vector3.Zero, Vector2.One, color);
                break;
            default:
                Rl.DrawCube(Vector3.Zero, 1f, 1f, 1f, color);
                break;
        }
        Rlgl.PopMatrix();
    }

    internal static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    internal static Raylib_cs.Color ToRaylib(Engine.Rendering.Color c) =>
        new((byte)(Math.Clamp(c.R, 0f, 1f) * 255f), (byte)(Math.Clamp(c.G, 0f, 1f) * 255f), (byte)(Math.Clamp(c.B, 0f, 1f) * 255f), (byte)(Math.Clamp(c.A, 0f, 1f) * 255f));
}
