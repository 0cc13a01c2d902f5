using Yardworks.Yard.Layout;

namespace Yardworks.Yard.VehicleParts;

/// <summary>One vehicle part of a yard: its part id (0 to 8), its identifier (the key of its collected mark), the one day it lies there and its spot.</summary>
public sealed record VehiclePartPlacement(int Id, int Identifier, int Day, YardSpot Spot)
{
    public int Location => Core.Days.DayCalendar.LocationOfDay(Day);
}
