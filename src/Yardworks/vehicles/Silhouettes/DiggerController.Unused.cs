using Yardworks.Engine;

namespace Yardworks.Vehicles.Silhouettes;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class DiggerController
{
    public Transform? digPoint;

    public int layerMaskDig;
}
