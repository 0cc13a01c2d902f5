using Yardworks.Engine;

namespace Yardworks.Parking;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class GhostPart
{
    public GameObject? _mesh;

    public GameObject? _collectedPart;

    public GameObject? GhostPartPre => _ghostPart;
}
