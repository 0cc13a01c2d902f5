using System.Numerics;
using Yardworks.Core.Assets;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Vehicles.Load;

/// <summary>
/// The crane's load gauge: the fill bone slides from its empty point (<c>bones[1]</c>) up to its
/// full point as the load grows, and the fill turns green, orange (over half) or red (full).
/// </summary>
public sealed class SkinMeshBoneUpdater : Behaviour
{
    public const float OrangeAbove = 0.5f;

    /// <summary>The moving fill bone, then the empty point it starts from.</summary>
    public List<Transform> bones = new();

    /// <summary>The fill's renderer, recoloured with the load.</summary>
    public MeshRenderer? skinMesh;

    /// <summary>The load in numbers beside the gauge.</summary>
    public LoadGaugeText? text;

    private Transform? bone;
    private Transform? minPoint;
    private Vector3 vect3;

    /// <summary>Redraws the gauge from the current driver's metal load and capacity.</summary>
    public void UpdateBone()
    {
        var driver = Player.Instance?.CurDriver;
        if (driver is null)
        {
            return;
        }
        var capacity = driver.CapacityInForce(driver.recyclableMetaNum);
        text?.Show(driver.handleMetaNum, capacity);
        var p = capacity != 0 ? (float)driver.handleMetaNum / capacity : 0f;
        if (capacity != 0 && bone is not null)
        {
            bone.LocalPosition = new Vector3((1f - p) * vect3.X, (1f - p) * vect3.Y, 0f);
        }
        var resource = Resource.Instance;
        var material = p >= 1f ? resource?.redMaterial : p > OrangeAbove ? resource?.orangeMaterial : resource?.greenMaterial;
        if (skinMesh is not null && material is not null)
        {
            skinMesh.Material = material;
        }
    }

    protected override void Awake()
    {
        if (bones.Count < 2)
        {
            World.Log.Warning($"SkinMeshBoneUpdater on {Name}: needs a fill bone and an empty point; the gauge stays still");
            return;
        }
        bone = bones[0];
        minPoint = bones[1];
        vect3 = minPoint.LocalPosition;
    }
}
