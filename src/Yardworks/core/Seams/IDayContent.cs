namespace Yardworks.Core.Seams;

/// <summary>The authored data of each day number, which the location scenes hold in their parallel lists.</summary>
public interface IDayContent
{
    IDayParkingData? GetParkingData(int day);

    IDayTaskData? GetDailyTaskData(int day);
}
