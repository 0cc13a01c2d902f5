namespace Yardworks.Core.Seams;

/// <summary>The tasks of one day, in display order, as the location needs them (the daily-task data asset).</summary>
public interface IDayTaskData
{
    int TaskCount { get; }

    /// <summary>The task's kind: the value of its <c>Task.TaskName</c>.</summary>
    int GetTaskKind(int index);

    /// <summary>The task's key in the daily-task record.</summary>
    string GetTaskUniqueID(int index);
}
