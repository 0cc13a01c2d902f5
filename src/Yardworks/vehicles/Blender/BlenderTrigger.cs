using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Load;

namespace Yardworks.Vehicles.Blender;

/// <summary>
/// The blender's suction volume. Its object bears the name "BlenderTrigger"; food junk and blue
/// bolts reach the bag through its blender model.
/// </summary>
public sealed partial class BlenderTrigger : Behaviour, IBlenderSuction, ICollectVolume
{
    /// <summary>The volume's width and height per unit of range; its depth is fixed.</summary>
    public const float SizePerRadius = 0.63f;

    public const float Depth = 2.8f;

    public BlenderModel? _blenderModel;
    public BoxCollider? _triggerCollider;

    /// <summary>The disc on the ground that shows the volume's reach; it follows the range.</summary>
    public Transform? suctionGlow;

    /// <summary>How thin the glow's disc is.</summary>
    public const float GlowThickness = 0.05f;

    public BlenderModel? BlenderModel => _blenderModel;

    /// <summary>The bag behind the model's bag object; none when the model or its bag object is missing.</summary>
    public BagController? BagController => _blenderModel?.BagParent?.GetComponent<BagController>();

    public void SetMagnetRadius(float radius)
    {
        if (_triggerCollider is not null)
        {
            _triggerCollider.Size = new Vector3(SizePerRadius * radius, SizePerRadius * radius, Depth);
        }
        suctionGlow?.LocalScale = new Vector3(SizePerRadius * radius, GlowThickness, SizePerRadius * radius);
    }

    public bool TryGetBagWeightLevel(out float weightLv)
    {
        var bag = BagController;
        weightLv = bag?.weightLv ?? 0f;
        return bag is not null;
    }
}
