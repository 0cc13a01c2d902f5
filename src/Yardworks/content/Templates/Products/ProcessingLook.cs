using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Content.Templates;

/// <summary>A helper that adds one primitive on its own child object, for the processing props.</summary>
internal static class ProcessingLook
{
    public static GameObject Shape(World world, Transform parent, string name, PrimitiveMesh mesh, Material material, Vector3 position, Vector3 size, Vector3 euler = default)
    {
        var shape = new GameObject(world, name, parent);
        shape.Transform.LocalPosition = position;
        shape.Transform.LocalEulerAngles = euler;
        shape.AddComponent(new MeshRenderer(mesh, material) { Size = size });
        return shape;
    }
}
