namespace Yardworks.Vehicles.Drivers;

/// <summary>The vehicle kinds. The spelling of <see cref="Unkown"/> is the one saved data and scenes use.</summary>
public enum DriverType
{
    Unkown = -1,
    Crane = 0,
    Blender = 1,
    Saw = 2,
    Shredder = 3,
    Helicopter = 4,
}
