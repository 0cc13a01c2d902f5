using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Core.Looks;

/// <summary>Props are built from primitives, one renderer per child object.</summary>
internal static class Shapes
{
    /// <summary>A child of <paramref name="parent"/> drawing one primitive of <paramref name="size"/> at <paramref name="position"/>.</summary>
    public static GameObject Part(Transform parent, string name, PrimitiveMesh mesh, Material material, Vector3 position, Vector3 size, Vector3 euler = default)
    {
        var part = Empty(parent, name, position, euler);
        part.AddComponent(new MeshRenderer(mesh, material) { Size = size });
        return part;
    }

    /// <summary>A child of <paramref name="parent"/> with nothing drawn: a pivot or a mount point.</summary>
    public static GameObject Empty(Transform parent, string name, Vector3 position, Vector3 euler = default)
    {
        var part = new GameObject(parent.GameObject.World, name, parent);
        part.Transform.LocalPosition = position;
        part.Transform.LocalEulerAngles = euler;
        return part;
    }

    /// <summary>A cylinder lying along the local X axis (wheels, pipes, tanks).</summary>
    public static GameObject Roll(Transform parent, string name, Material material, Vector3 position, float diameter, float length) =>
        Part(parent, name, PrimitiveMesh.Cylinder, material, position, new Vector3(diameter, length, diameter), new Vector3(0f, 0f, 90f));
}
