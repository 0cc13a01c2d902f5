using Yardworks.Engine;
using Yardworks.Vehicles.Steering;

namespace Yardworks.Vehicles.Silhouettes;

// Controllers of the kinds that only ever stand on their lots; they hold authored values and never drive.

public sealed partial class HelicopterController : VehicleController
{
    public Transform? child;
    public Transform? holder;
    public float height;
}

public sealed partial class DiggerController : VehicleController
{
}
