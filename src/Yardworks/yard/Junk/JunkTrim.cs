using System.Numerics;
using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Yard.Junk;

/// <summary>
/// A part of a junk model that keeps a material of its own instead of taking the item's look;
/// it only follows the look's lightness, so a too-heavy item stays dark from end to end.
/// </summary>
public sealed class JunkTrim : Component
{
    private readonly MeshRenderer _renderer;
    private readonly TrimLook _look;

    private JunkTrim(MeshRenderer renderer, TrimLook look)
    {
        _renderer = renderer;
        _look = look;
    }

    /// <summary>Takes the lit or dark twin to go with the body's <paramref name="look"/>.</summary>
    public void Follow(Material look) => _renderer.Material = JunkLook.Darkens(look) ? _look.Dark : _look.Lit;

    /// <summary>A trim part of <paramref name="look"/>, otherwise as <see cref="Shapes.Part"/>.</summary>
    public static GameObject Part(Transform parent, string name, PrimitiveMesh mesh, TrimLook look, Vector3 position, Vector3 size, Vector3 euler = default)
    {
        var part = Shapes.Part(parent, name, mesh, look.Lit, position, size, euler);
        part.AddComponent(new JunkTrim(part.GetComponent<MeshRenderer>()!, look));
        return part;
    }

    /// <summary>A trim cylinder lying along the local X axis, as <see cref="Shapes.Roll"/>.</summary>
    public static GameObject Roll(Transform parent, string name, TrimLook look, Vector3 position, float diameter, float length) =>
        Part(parent, name, PrimitiveMesh.Cylinder, look, position, new Vector3(diameter, length, diameter), new Vector3(0f, 0f, 90f));
}
