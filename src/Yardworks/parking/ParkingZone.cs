using Yardworks.Engine;

namespace Yardworks.Parking;

/// <summary>Marks a lot's volume; the volume's object is named "ParkingZone", which the vehicles react to.</summary>
public sealed class ParkingZone : Component
{
}
