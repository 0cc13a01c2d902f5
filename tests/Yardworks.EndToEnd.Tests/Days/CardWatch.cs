using Yardworks.Progression.TaskCard;

namespace Yardworks.EndToEnd.Tests.Days;

/// <summary>Notes each time the task card comes in on its own with a completed task, and which task it showed.</summary>
internal sealed class CardWatch(TaskPanel panel)
{
    private bool _wasIn;

    /// <summary>The unique ids of the tasks the card showed alone, in the order it came in with them.</summary>
    public List<string> Shown { get; } = new();

    public void Sample()
    {
        var isIn = panel is { IsOpenTask: true, isSingle: true };
        if (isIn && !_wasIn && panel.elementContainerComplete is { ChildCount: > 0 } rows
            && rows.GetChild(0).GameObject.GetComponent<TaskElementUI>()?._taskCounter is { } task)
        {
            Shown.Add(task.taskUniqueID);
        }
        _wasIn = isIn;
    }
}
