using Yardworks.Engine;

namespace Yardworks.Parking;

/// <summary>One part of a vehicle being assembled: its collected and its ghost look.</summary>
public sealed class GhostPart : Component
{
    public GameObject? _mesh;
    public int _id;
    public GameObject? _collectedPart;
    public GameObject? _ghostPart;

    public GameObject? GhostPartPre => _ghostPart;
}
