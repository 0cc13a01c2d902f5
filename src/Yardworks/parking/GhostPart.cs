using Yardworks.Engine;

namespace Yardworks.Parking;

/// <summary>One part of a vehicle being assembled: its collected and its ghost look.</summary>
public sealed partial class GhostPart : Component
{
    public int _id;
    public GameObject? _ghostPart;
}
