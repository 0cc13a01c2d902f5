using Quarrow;
using Yardworks.Core;
using Yardworks.Core.Seams;

namespace Yardworks.Progression.Tasks;

/// <summary>
/// Keys and rules of the saved task record (<see cref="GameData.DailyTaskInfo"/>): task unique id →
/// progress, and unique id + "_Reward" → 0, or 1 once the reward is paid.
/// </summary>
public static class TaskRecord
{
    public const string UniqueIdPrefix = "taskUniqueID_";

    public static string RewardKey(string uniqueId) => uniqueId + GameNames.TaskRewardSuffix;

    /// <summary>The unique id of the task at 1-based <paramref name="position"/> of <paramref name="day"/>.</summary>
    public static string UniqueId(int day, int position) => $"{UniqueIdPrefix}{day}_{position}";

    /// <summary>Bolts and vehicle parts do not come back on a day played again, so neither do their tasks.</summary>
    public static bool IsShown(TaskCounter task, bool replayedDay) =>
        !replayedDay || DayTaskKinds.ComesBackOnReplay((int)task.taskName);

    public static bool IsRewardPaid(IReadOnlyDictionary<string, int> record, string uniqueId) =>
        record.TryGetValue(RewardKey(uniqueId), out var paid) && paid != 0;
}
