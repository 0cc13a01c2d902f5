using System.Numerics;

namespace Yardworks.Engine.Rendering;

/// <summary>
/// Draws one primitive at its object's transform. A prop made of several shapes is a template
/// with one renderer per child object.
/// </summary>
public sealed class MeshRenderer : Component, IRenderListMember
{
    private static readonly Material DefaultMaterial = new("Default", Color.White);

    public MeshRenderer()
    {
    }

    public MeshRenderer(PrimitiveMesh mesh, Material material)
    {
        Mesh = mesh;
        Material = material;
    }

    public PrimitiveMesh Mesh { get; set; } = PrimitiveMesh.Box;
    public Material Material { get; set; } = DefaultMaterial;

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Extent of the shape in local units before the object's scale.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    int IRenderListMember.ListSlot { get; set; } = -1;

    private (PrimitiveMesh Mesh, Material Material, Vector3 Offset, Vector3 Size) _built;

    /// <summary>Shape-to-world placement: size, then offset, then the object's transform.</summary>
    public Matrix4x4 LocalToWorld => Matrix4x4.CreateScale(Size) * Matrix4x4.CreateTranslation(Offset) * Transform.LocalToWorld;

    protected internal override void OnEnable() => RenderRegistry.Of(World).Meshes.Add(this);

    protected internal override void OnDisable() => RenderRegistry.Of(World).Meshes.Remove(this);

    internal override void KeepBuiltSettings() => _built = (Mesh, Material, Offset, Size);

    internal override void RestoreBuiltSettings() => (Mesh, Material, Offset, Size) = _built;
}
