using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Vehicles.Steering;

namespace Yardworks.Vehicles.Silhouettes;

// Controllers of the kinds that only ever stand on their lots; they hold authored values and never drive.

public sealed class HelicopterController : VehicleController
{
    public InputHandler? input;
    public Transform? child;
    public Transform? holder;
    public Transform? magnetTrans;
    public Transform? maxHeightPoint;
    public Transform? rotorBig;
    public Transform? rotorSmall;
    public TrailRenderer? magnetLine;
    public float driftLerpSpeed;
    public float sideDriftScale;
    public float forwardDriftScale;
    public float height;
    public float rotorSpeed;
}

public sealed class DiggerController : VehicleController
{
    public InputHandler? input;
    public Transform? digPoint;
    public int layerMaskDig;
}
