using Yardworks.Engine;
using Yardworks.Vehicles.Load;

namespace Yardworks.Vehicles.Blender;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class BlenderModel
{
    public SkinMeshBoneUpdater? skinMeshBoneUpdater;

    public Transform? GetMainArmTransform() => controller;

    /// <summary>The driven object takes <paramref name="t"/>'s rotation.</summary>
    public void SetMainArmTransform(Transform? t)
    {
        if (controller is not null && t is not null)
        {
            controller.Rotation = t.Rotation;
        }
    }
}
