using Yardworks.Core.Seams;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Parking;

/// <summary>Which vehicle kinds a day offers, and which one it starts with. Read only.</summary>
public sealed class ParkingData : IDayParkingData
{
    private readonly List<PData> _datas;

    public ParkingData(int day, IEnumerable<PData> datas)
    {
        Day = day;
        _datas = new List<PData>(datas);
    }

    /// <summary>The day number this data belongs to.</summary>
    public int Day { get; }

    public IReadOnlyList<PData> Datas => _datas;

    /// <summary>The first kind marked <see cref="PData.State.Default"/>, else the last one in use, else the crane.</summary>
    public DriverType GetDayDriverData()
    {
        var lastInUse = DriverType.Crane;
        foreach (var data in _datas)
        {
            switch (data.DriverState())
            {
                case PData.State.Default:
                    return data.Driver();
                case PData.State.Use:
                    lastInUse = data.Driver();
                    break;
            }
        }
        return lastInUse;
    }

    /// <summary>The state of <paramref name="driverType"/> today; a kind the day does not list is blocked.</summary>
    public PData.State GetDayDriverInfo(DriverType driverType)
    {
        foreach (var data in _datas)
        {
            if (data.Driver() == driverType)
            {
                return data.DriverState();
            }
        }
        return PData.State.Disable;
    }

    /// <summary>A new list of the kinds usable today, in list order.</summary>
    public List<DriverType> GetDriverInfo()
    {
        var usable = new List<DriverType>(_datas.Count);
        foreach (var data in _datas)
        {
            if (data.DriverState() is PData.State.Use or PData.State.Default)
            {
                usable.Add(data.Driver());
            }
        }
        return usable;
    }
}
