using Yardworks.Core;
using Yardworks.Engine;
using Yardworks.Vehicles.Steering;

namespace Yardworks.Vehicles.Cranes;

/// <summary>The crane's driven body's tuning; on the top body, beside the steering.</summary>
public sealed partial class CraneController : VehicleController
{
    public Transform? craneBody;
    public Transform? magnetTransform;
    /// <summary>The crane's model, set by the template that builds both.</summary>
    public CraneModel? craneModel;

    protected override void OnTriggerEnter(Collider other) => OnParkingZone(other);

    protected override void OnTriggerExit(Collider other) => OnParkingZone(other);

    private void OnParkingZone(Collider other)
    {
        if (other.GameObject.Name == GameNames.ParkingZone)
        {
            craneModel?.ChangeParticleState(false);
        }
    }
}
