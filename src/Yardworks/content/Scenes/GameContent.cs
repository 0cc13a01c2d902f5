/*
 * Answers lookups by day from a task library and a parking table, both loaded through Load, the
 * only way to create an instance since the constructor is private.
 */
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Parking;
using Yardworks.Progression.Tasks;

namespace Yardworks.Content.Scenes;

/// <summary>The authored per-day data the location scenes hold, read once from the embedded tables.</summary>
public sealed class GameContent : IDayContent
{
    private readonly DailyTaskLibrary _tasks;
    private readonly ParkingDataTable? _parking;

    private GameContent(DailyTaskLibrary tasks, ParkingDataTable? parking)
    {
        _tasks = tasks;
        _parking = parking;
    }

    public static GameContent Load(ILog log) => new(DailyTaskContent.LoadEmbedded(log), ParkingDataLoader.Load(log));

    /// <summary>
    /// Without a parking table every day yields null instead of an exception.
    /// </summary>
    public IDayParkingData? GetParkingData(int day) => _parking?.ForDay(day);

    public IDayTaskData? GetDailyTaskData(int day) => _tasks.ForDay(day);
}
