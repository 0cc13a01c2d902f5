using Yardworks.Core;
using Yardworks.Engine;
using Yardworks.Progression.Tasks;

namespace Yardworks.Content;

/// <summary>The authored per-day data the location scenes hold, read once from the embedded tables.</summary>
public sealed class GameContent : IDayContent
{
    private readonly DailyTaskLibrary _tasks;

    private GameContent(DailyTaskLibrary tasks) => _tasks = tasks;

    public static GameContent Load(ILog log) => new(DailyTaskContent.LoadEmbedded(log));

    // Parking data joins when the parking lots are built.
    public IDayParkingData? GetParkingData(int day) => null;

    public IDayTaskData? GetDailyTaskData(int day) => _tasks.ForDay(day);
}
