using System.Numerics;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Yard.Junk;

namespace Yardworks.Yard.Collectables;

/// <summary>
/// The authored record of one placed pick-up item: its kind, weight, icon and the identifier that
/// keys its collected mark.
/// </summary>
public sealed class CollactableData
{
    /// <summary>Kind number; several placed items share it.</summary>
    public int _id;

    /// <summary>Kilograms; compared as a float, truncated wherever it enters a whole-number total.</summary>
    public float _weight;

    /// <summary>Sprite id of the kind; the interface resolves it.</summary>
    public string _icon = "";

    public List<Vector2> _scrapColorCoords = new();

    /// <summary>Unique over all placed items of all locations.</summary>
    public int _identifier;

    public List<MeshRenderer> _meshRenderers = new();

    /// <summary>Parts in materials of their own (rubber, glass…): they follow the look's lightness, not its colour.</summary>
    public List<JunkTrim> _trims = new();
    public BoxCollider? _collider;

    // Renderers already given a material of their own by SetBoltColor.
    private readonly HashSet<MeshRenderer> _ownMaterials = new();

    public int Id => _id;

    public string Icon => _icon;

    public int Identifier => _identifier;

    /// <summary>The list itself, so the item can add its renderers.</summary>
    public List<MeshRenderer> meshRenderers => _meshRenderers;

    public float GetWeight() => _weight;

    /// <summary>Gives every live renderer of the list <paramref name="material"/>; none changes nothing.</summary>
    public void SetMeshRender(Material? material)
    {
        if (material is null)
        {
            return;
        }
        foreach (var renderer in _meshRenderers)
        {
            if (renderer.IsAlive)
            {
                renderer.Material = material;
            }
        }
        foreach (var trim in _trims)
        {
            if (trim.IsAlive)
            {
                trim.Follow(material);
            }
        }
    }

    /// <summary>Tints each renderer's own copy of its material, so items sharing a material are not tinted together.</summary>
    public void SetBoltColor(Vector4 color)
    {
        foreach (var renderer in _meshRenderers)
        {
            if (!renderer.IsAlive)
            {
                continue;
            }
            if (_ownMaterials.Add(renderer))
            {
                renderer.Material = renderer.Material.Clone();
            }
            renderer.Material.Color = Color.FromVector4(color);
        }
    }
}
