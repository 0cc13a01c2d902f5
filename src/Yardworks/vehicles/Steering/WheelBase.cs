/*
 * Labels a VehicleController's running gear; an unset field reads none, the zero value.
 */
namespace Yardworks.Vehicles.Steering;

public enum WheelBase
{
    none = 0,
    wheels = 1,
    caterpillar = 2,
}
