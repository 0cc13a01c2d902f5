using Yardworks.Vehicles.Drivers;

namespace Yardworks.Parking;

/// <summary>The state of one vehicle kind on one day.</summary>
public readonly struct PData
{
    public readonly DriverType _driver;
    public readonly State _state;

    public PData(DriverType driver, State state)
    {
        _driver = driver;
        _state = state;
    }

    public enum State
    {
        /// <summary>Blocked: the lot shows its barrier.</summary>
        Disable = 0,

        /// <summary>Being assembled: the blender's lot shows its parts counter.</summary>
        Ghost = 1,

        /// <summary>Usable today: selectable, its shredder open.</summary>
        Use = 2,

        /// <summary>Usable and the day's starting vehicle.</summary>
        Default = 3,
    }

    public DriverType Driver() => _driver;

    public State DriverState() => _state;
}
