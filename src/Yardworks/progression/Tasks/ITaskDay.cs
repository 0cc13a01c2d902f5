using Quarrow;

namespace Yardworks.Progression.Tasks;

/// <summary>What the task rules read and write of the day being played.</summary>
public interface ITaskDay
{
    /// <summary>The saved task record (see <see cref="TaskRecord"/>).</summary>
    IDictionary<string, int> Record { get; }

    /// <summary>The day's tasks; null when the loaded location has none for this day.</summary>
    DailyTaskData? Tasks { get; }

    /// <summary>The day number has been finished before.</summary>
    bool IsReplayed { get; }

    LocationItemCounts Items { get; }

    /// <summary>Writes the record to the persistent store.</summary>
    void SaveRecord();

    /// <summary>Adds money and writes it to the persistent store.</summary>
    void PayMoney(int amount);
}
