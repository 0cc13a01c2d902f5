namespace Yardworks.Parking;

/// <summary>The authored <see cref="ParkingData"/> of every day, grouped by location in day order.</summary>
public sealed class ParkingDataTable
{
    private static readonly IReadOnlyList<ParkingData> None = [];

    private readonly Dictionary<int, List<ParkingData>> _byLocation;

    public ParkingDataTable(Dictionary<int, List<ParkingData>> byLocation) => _byLocation = byLocation;

    /// <summary>The location's days in order: entry i belongs to the location's day object i.</summary>
    public IReadOnlyList<ParkingData> ForLocation(int location) =>
        _byLocation.TryGetValue(location, out var days) ? days : None;

    public ParkingData? ForDay(int day)
    {
        foreach (var days in _byLocation.Values)
        {
            foreach (var data in days)
            {
                if (data.Day == day)
                {
                    return data;
                }
            }
        }
        return null;
    }
}
