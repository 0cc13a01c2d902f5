using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Vehicles.Silhouettes;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class HelicopterController
{
    public Transform? magnetTrans;

    public Transform? maxHeightPoint;

    public Transform? rotorBig;

    public Transform? rotorSmall;

    public TrailRenderer? magnetLine;

    public float driftLerpSpeed;

    public float sideDriftScale;

    public float forwardDriftScale;

    public float rotorSpeed;
}
