using System.Numerics;
using Yardworks.Engine.Rendering;

namespace Yardworks.Raylib.Scene;

/// <summary>A capsule as a unit cylinder and two unit spheres, so the ends stay round whatever the proportions.</summary>
internal static class CapsuleParts
{
    public const int Count = 3;

    /// <summary>Fills <paramref name="parts"/> with the body's placement, then the two caps'.</summary>
    public static void Place(MeshRenderer renderer, Span<Matrix4x4> parts)
    {
        var size = renderer.Size;
        var diameter = MathF.Max(size.X, size.Z);
        var middle = MathF.Max(size.Y - diameter, 0f);
        var objectToWorld = renderer.Transform.LocalToWorld;
        var centre = Matrix4x4.CreateTranslation(renderer.Offset);
        parts[0] = Matrix4x4.CreateScale(diameter, middle, diameter) * centre * objectToWorld;
        var cap = Matrix4x4.CreateScale(diameter);
        parts[1] = cap * Matrix4x4.CreateTranslation(0f, -middle * 0.5f, 0f) * centre * objectToWorld;
        parts[2] = cap * Matrix4x4.CreateTranslation(0f, middle * 0.5f, 0f) * centre * objectToWorld;
    }

    public static ReadOnlySpan<Vector3> MeshOf(int part) => part == 0 ? PrimitiveMeshes.Cylinder : PrimitiveMeshes.Sphere;
}
