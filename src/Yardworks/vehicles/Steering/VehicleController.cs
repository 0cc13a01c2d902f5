using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;

namespace Yardworks.Vehicles.Steering;

/// <summary>
/// A driven body's tuning, authored with the vehicle. The steering reads <see cref="moveSpeed"/> and
/// <see cref="maxRotationStep"/>; the rest describes the look of the running gear.
/// </summary>
public abstract class VehicleController : Behaviour
{
    public VehicleInputHandler? inputHandler;
    public Rigidbody? rBody;
    public Transform? _bodySnap;
    public WheelBase wheelBase;

    /// <summary>World units per second at full stick.</summary>
    public float moveSpeed;

    public float slowDownSpeed;

    /// <summary>Turn rate: the share of the way to the stick's heading covered per second.</summary>
    public float maxRotationStep;

    public float rotationStepLerpSpeed;
    public Material? wheelMaterial;
    public int wheelVisualRotateSide;
    public Vector3 wheelRotateAxis;
    public Transform? wheelF1;
    public Transform? wheelF2;
    public Transform[] wheelVisauls = [];
}
