namespace Quarrow;

/// <summary>One authored daily task: its kind, how it is shown, its priority and reward.</summary>
public class Task
{
    /// <summary>The kind of a task; the number is what the day data and the record stand on.</summary>
    public enum TaskName
    {
        JunkCollect = 0,
        JunkCollectAll = 1,
        MetalCollect = 2,
        FoodCollect = 3,
        Junk_ = 4,
        MoneySpend = 5,
        GoldBoltCollect = 6,
        BlueBoltCollect = 7,
        CarPartCollect = 8,
    }

    public enum Priority
    {
        None = 0,
        Main = 1,
        Optional = 2,
    }

    public TaskName taskName;
    public string addToNameOPTIONAL = "";
    public string description = "";

    /// <summary>Sprite name of the task's icon; empty hides the icon.</summary>
    public string icon = "";

    public bool looped;
    public Priority priority;
    public TaskReward reward = new();
    public string id = "";

    /// <summary>Key of the task's progress in the saved task record; unique over all days.</summary>
    public string taskUniqueID = "";

    public TaskName TaskNameInfo => taskName;
    public string AddToNameOPTIONAL => addToNameOPTIONAL;
    public string Description => description;
    public string Icon => icon;
    public bool Looped => looped;
    public Priority PriorityInfo => priority;
    public TaskReward TaskReward => reward;
    public string Id => id;
    public string TaskUniqueID => taskUniqueID;
}
