using Yardworks.Core.Seams;

namespace Quarrow;

/// <summary>The tasks of one day, in display order.</summary>
public class DailyTaskData : IDayTaskData
{
    public TaskCounter[] tasks = [];

    public int TaskCount => tasks.Length;

    public TaskCounter[] Tasks() => tasks;

    public int GetTaskKind(int index) => (int)tasks[index].taskName;

    public string GetTaskUniqueID(int index) => tasks[index].taskUniqueID;

    /// <summary>The first task of <paramref name="kind"/>, in the data's order; null when the day has none.</summary>
    public TaskCounter? FirstOfKind(Task.TaskName kind)
    {
        foreach (var task in tasks)
        {
            if (task.taskName == kind)
            {
                return task;
            }
        }
        return null;
    }

    public TaskCounter? FindByUniqueId(string uniqueId)
    {
        foreach (var task in tasks)
        {
            if (task.taskUniqueID == uniqueId)
            {
                return task;
            }
        }
        return null;
    }
}
