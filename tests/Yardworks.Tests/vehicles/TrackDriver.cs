using Yardworks.Vehicles.Drivers;

namespace Yardworks.Tests.Vehicles;

/// <summary>A driver with only the base behaviour, for the shared track procedures.</summary>
internal sealed class TrackDriver : Driver
{
}
