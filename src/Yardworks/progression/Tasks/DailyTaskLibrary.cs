using Quarrow;

namespace Yardworks.Progression.Tasks;

/// <summary>The authored tasks of every day, by day number.</summary>
public sealed class DailyTaskLibrary
{
    private readonly Dictionary<int, DailyTaskData> _days;

    public DailyTaskLibrary(Dictionary<int, DailyTaskData> days, IReadOnlyList<string> problems)
    {
        _days = days;
        Problems = problems;
    }

    /// <summary>Every content error found while loading; empty for sound content.</summary>
    public IReadOnlyList<string> Problems { get; }

    public IReadOnlyCollection<int> Days => _days.Keys;

    /// <summary>The tasks of <paramref name="day"/>; a day without authored tasks has none, so it never blocks.</summary>
    public DailyTaskData ForDay(int day) => _days.TryGetValue(day, out var data) ? data : new DailyTaskData();
}
