using Yardworks.Engine;
using Yardworks.Engine.Physics;

namespace Yardworks.Vehicles.Steering;

/// <summary>
/// A driven body's tuning, authored with the vehicle. The steering reads <see cref="moveSpeed"/> and
/// <see cref="maxRotationStep"/>; the rest describes the look of the running gear.
/// </summary>
public abstract partial class VehicleController : Behaviour
{
    public Rigidbody? rBody;
    public WheelBase wheelBase;

    /// <summary>World units per second at full stick.</summary>
    public float moveSpeed;

    /// <summary>Turn rate: the share of the way to the stick's heading covered per second.</summary>
    public float maxRotationStep;
}
