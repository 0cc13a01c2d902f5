namespace Quarrow;

/// <summary>
/// A task with a target: a percentage of the location's items for the collect kinds,
/// an absolute count (or amount of money) for the others.
/// </summary>
public partial class TaskCounter : Task
{
    public int maxCount;

    public int MaxCount => maxCount;

    public int GetTaskReward() => reward.amount;
}
