using Quarrow;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Progression.Tasks;

/// <summary>
/// The saved task record of the day: task unique id → progress, and unique id + "_Reward" → 0, or 1
/// once the reward is paid. Every key of the record is formed here.
/// </summary>
public static class TaskRecord
{
    public const string RewardSuffix = "_Reward";
    public const string UniqueIdPrefix = "taskUniqueID_";

    public static string RewardKey(string uniqueId) => uniqueId + RewardSuffix;

    /// <summary>The unique id of the task at 1-based <paramref name="position"/> of <paramref name="day"/>.</summary>
    public static string UniqueId(int day, int position) => $"{UniqueIdPrefix}{day}_{position}";

    /// <summary>Bolts and vehicle parts do not come back on a day played again, so neither do their tasks.</summary>
    public static bool IsLeftOutOnReplay(TaskName kind) =>
        kind is TaskName.GoldBoltCollect or TaskName.BlueBoltCollect or TaskName.CarPartCollect;

    public static bool IsShown(TaskCounter task, bool replayedDay) => !(replayedDay && IsLeftOutOnReplay(task.taskName));

    /// <summary>
    /// Gives every task of the day that is shown its two entries at 0. Entries already there are kept,
    /// so a restart in the middle of the day loses no progress.
    /// </summary>
    public static void Fill(IDictionary<string, int> record, DailyTaskData day, bool replayedDay)
    {
        foreach (var task in day.tasks)
        {
            if (!IsShown(task, replayedDay))
            {
                continue;
            }
            record.TryAdd(task.taskUniqueID, 0);
            record.TryAdd(RewardKey(task.taskUniqueID), 0);
        }
    }

    public static bool IsRewardPaid(IDictionary<string, int> record, string uniqueId) =>
        record.TryGetValue(RewardKey(uniqueId), out var paid) && paid != 0;
}
