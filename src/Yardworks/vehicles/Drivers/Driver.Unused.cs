using Yardworks.Engine;
using Yardworks.Parking;

namespace Yardworks.Vehicles.Drivers;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class Driver
{
    public GhostController? _ghostController;

    public Template? SilhouettePrefab => _silhouettePrefab;

    public int LockDay => _unlockDay;
}
