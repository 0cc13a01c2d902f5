using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Progression.Tasks;

/// <summary>The gameplay events that daily tasks count.</summary>
public enum TaskEvent
{
    /// <summary>A metal item left the metal shredder's collector.</summary>
    MetalProcessed,

    /// <summary>A food item reached the food shredder, from the blender or a food wagon.</summary>
    FoodProcessed,

    GoldBoltCollected,
    BlueBoltCollected,
    VehiclePartCollected,

    /// <summary>An upgrade was bought with money; the amount is the price paid.</summary>
    MoneySpent,
}

public static class TaskEvents
{
    private static readonly TaskName[] Metal = [TaskName.JunkCollect, TaskName.JunkCollectAll, TaskName.MetalCollect];
    private static readonly TaskName[] Food = [TaskName.JunkCollect, TaskName.JunkCollectAll, TaskName.FoodCollect];
    private static readonly TaskName[] GoldBolt = [TaskName.GoldBoltCollect];
    private static readonly TaskName[] BlueBolt = [TaskName.BlueBoltCollect];
    private static readonly TaskName[] VehiclePart = [TaskName.CarPartCollect];
    private static readonly TaskName[] Money = [TaskName.MoneySpend];

    /// <summary>The task kinds an event counts, in the order they are counted.</summary>
    public static ReadOnlySpan<TaskName> KindsOf(TaskEvent e) => e switch
    {
        TaskEvent.MetalProcessed => Metal,
        TaskEvent.FoodProcessed => Food,
        TaskEvent.GoldBoltCollected => GoldBolt,
        TaskEvent.BlueBoltCollected => BlueBolt,
        TaskEvent.VehiclePartCollected => VehiclePart,
        TaskEvent.MoneySpent => Money,
        _ => [],
    };

    /// <summary>Junk and spending store the record after every event; bolts and parts only when they counted.</summary>
    public static bool StoresWhenNothingCounted(TaskEvent e) =>
        e is TaskEvent.MetalProcessed or TaskEvent.FoodProcessed or TaskEvent.MoneySpent;
}
