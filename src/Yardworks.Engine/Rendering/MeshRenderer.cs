using System.Numerics;

namespace Yardworks.Engine.Rendering;

/// <summary>
/// Draws one primitive at its object's transform. A prop made of several shapes is a template
/// with one renderer per child object.
/// </summary>
public sealed class MeshRenderer : Component, IRenderListMember
{
    private static readonly Material DefaultMaterial = new("Default", Color.White);

    private PrimitiveMesh _mesh = PrimitiveMesh.Box;
    private Material _material = DefaultMaterial;
    private Vector3 _offset;
    private Vector3 _size = Vector3.One;
    private int _version;

    public MeshRenderer()
    {
    }

    public MeshRenderer(PrimitiveMesh mesh, Material material)
    {
        Mesh = mesh;
        Material = material;
    }

    public PrimitiveMesh Mesh { get => _mesh; set => Changed(ref _mesh, value); }

    public Material Material { get => _material; set => Changed(ref _material, value); }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector3 Offset { get => _offset; set => Changed(ref _offset, value); }

    /// <summary>Extent of the shape in local units before the object's scale.</summary>
    public Vector3 Size { get => _size; set => Changed(ref _size, value); }

    int IRenderListMember.ListSlot { get; set; } = -1;

    /// <summary>Where <see cref="StillMeshes"/> keeps track of this renderer.</summary>
    internal StillMeshes.Tracking Still;

    private (PrimitiveMesh Mesh, Material Material, Vector3 Offset, Vector3 Size) _built;

    /// <summary>Shape-to-world placement: size, then offset, then the object's transform.</summary>
    public Matrix4x4 LocalToWorld => Matrix4x4.CreateScale(Size) * Matrix4x4.CreateTranslation(Offset) * Transform.LocalToWorld;

    /// <summary>Whether the top shows the material's pattern, which scrolls and so is drawn afresh every frame.</summary>
    internal bool ShowsPattern => _material.Pattern != SurfacePattern.None && _mesh is PrimitiveMesh.Box or PrimitiveMesh.Plane;

    /// <summary>Changes whenever what this renderer draws, or where, may have changed.</summary>
    internal (int Placement, int Renderer, int Material) Stamp => (Transform.WorldVersion, _version, _material.Version);

    protected internal override void OnEnable() => RenderRegistry.Of(World).Meshes.Add(this);

    protected internal override void OnDisable()
    {
        RenderRegistry.Of(World).Meshes.Remove(this);
        StillMeshes.Forget(this);
    }

    internal override void KeepBuiltSettings() => _built = (Mesh, Material, Offset, Size);

    internal override void RestoreBuiltSettings() => (Mesh, Material, Offset, Size) = _built;

    private void Changed<T>(ref T field, T value)
    {
        field = value;
        _version++;
    }
}
