using Quarrow;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Progression.Tasks;

/// <summary>How far a task is, as a measure in 0 … 1; a task is complete at exactly 1.</summary>
public static class TaskProgress
{
    public const float Complete = 1f;

    /// <summary>
    /// The collect kinds are measured against a percentage of the location's items of that kind, the
    /// others against the target itself. A kind with nothing to count (no items of it in the location,
    /// or a zero target) is complete: there is nothing left to do, and the day must not be blocked by it.
    /// </summary>
    public static float GetTaskCompleteProcess(TaskName kind, int completeValue, float targetValue, LocationItemCounts items)
    {
        // Integers scaled by 100 keep "40 of 50 % of 80" exactly 1 instead of a float hair below it.
        double done;
        double needed;
        if (IsShareOfItems(kind))
        {
            done = completeValue * 100.0;
            needed = (double)targetValue * ItemsOf(kind, items);
        }
        else if (kind is TaskName.MoneySpend or TaskName.GoldBoltCollect or TaskName.BlueBoltCollect or TaskName.CarPartCollect)
        {
            done = completeValue;
            needed = targetValue;
        }
        else
        {
            return 0f;
        }
        if (!(needed > 0))
        {
            return Complete;
        }
        if (done >= needed)
        {
            return Complete;
        }
        // A hair short of the target stays short, even where float rounding would make it 1.
        return Math.Min((float)Math.Max(done / needed, 0.0), MathF.BitDecrement(Complete));
    }

    /// <summary>The kinds whose target is a percentage of the location's items.</summary>
    public static bool IsShareOfItems(TaskName kind) =>
        kind is TaskName.JunkCollect or TaskName.JunkCollectAll or TaskName.MetalCollect or TaskName.FoodCollect;

    public static float Measure(TaskCounter task, int completeValue, LocationItemCounts items) =>
        GetTaskCompleteProcess(task.taskName, completeValue, task.maxCount, items);

    public static bool IsComplete(float measure) => measure >= Complete;

    /// <summary>The location's items a share-of-items kind counts.</summary>
    private static int ItemsOf(TaskName kind, LocationItemCounts items) => kind switch
    {
        TaskName.MetalCollect => items.Metal,
        TaskName.FoodCollect => items.Food,
        _ => items.Junk,
    };
}
