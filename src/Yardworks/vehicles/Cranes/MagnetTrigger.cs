using Yardworks.Core;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Load;

namespace Yardworks.Vehicles.Cranes;

/// <summary>
/// The crane's collect volume. Its object bears the name "MagnetTrigger" and the magnet tool is its
/// first child; the driver that hangs the magnet also sets <see cref="magnetVehicleTool"/>, which is
/// how what the volume meets reaches the tool.
/// </summary>
public sealed class MagnetTrigger : Behaviour, ICollectVolume
{
    public CraneModel? craneModel;
    public CapsuleCollider? triggerCollider;
    public MagnetVehicleTool? magnetVehicleTool;

    /// <summary>The magnet tool behind a volume that was met, when that volume is the crane's "MagnetTrigger".</summary>
    public static MagnetVehicleTool? ToolOf(Collider other) =>
        other.GameObject.Name == GameNames.MagnetTrigger ? other.GameObject.GetComponent<MagnetTrigger>()?.magnetVehicleTool : null;

    public void SetMagnetRadius(float radius)
    {
        if (triggerCollider is not null)
        {
            triggerCollider.Radius = radius;
        }
    }
}
