using Quarrow;
using Yardworks.Core;
using Yardworks.Engine;
using Priority = Quarrow.Task.Priority;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Progression.Tasks;

/// <summary>
/// The daily tasks of the main scene: the one counting entry point of the gameplay events, the
/// progress measure, the reward paid once, and the day-completion rule the task panel asks for.
/// </summary>
public sealed class TaskManager : Singleton<TaskManager>
{
    public ITaskPanelView? taskPanel;

    /// <summary>The day being played; nothing is counted or measured without one.</summary>
    public ITaskDay? day;

    /// <summary>Shows or hides the task panel and returns it; null when the manager has none (or it is gone).</summary>
    public ITaskPanelView? TaskPanel(bool isShow)
    {
        if (taskPanel is null || !GameObject.Exists(taskPanel.GameObject))
        {
            return null;
        }
        taskPanel.GameObject.SetActive(isShow);
        return taskPanel;
    }

    /// <summary>
    /// Counts a gameplay event for today's tasks: each kind the event counts adds
    /// <paramref name="amount"/> to the first task of that kind, if the day's record holds it. The record
    /// is stored before the panel hears of the new values, so a report that pays a reward never runs
    /// ahead of the progress on disk.
    /// </summary>
    public void Count(TaskEvent e, int amount = 1)
    {
        if (day is null)
        {
            return;
        }
        var kinds = TaskEvents.KindsOf(e);
        var counted = false;
        if (amount > 0)
        {
            foreach (var kind in kinds)
            {
                var uid = CountedUniqueId(kind);
                if (uid is not null)
                {
                    day.Record[uid] = (int)Math.Min((long)day.Record[uid] + amount, int.MaxValue);
                    counted = true;
                }
            }
        }
        if (counted || TaskEvents.StoresWhenNothingCounted(e))
        {
            day.SaveRecord();
        }
        if (!counted)
        {
            return;
        }
        foreach (var kind in kinds)
        {
            var uid = CountedUniqueId(kind);
            if (uid is not null)
            {
                TaskPanel(true)?.CompleteSingleTask(uid, day.Record[uid]);
            }
        }
    }

    /// <summary>The measure of a task kind in the loaded location; see <see cref="TaskProgress"/>.</summary>
    public float GetTaskCompleteProcess(TaskName kind, int completeValue, float targetValue) =>
        TaskProgress.GetTaskCompleteProcess(kind, completeValue, targetValue, day?.Items ?? default);

    public int Progress(TaskCounter task) =>
        day is not null && day.Record.TryGetValue(task.taskUniqueID, out var count) ? count : 0;

    public float Measure(TaskCounter task) => Measure(task, Progress(task));

    public float Measure(TaskCounter task, int count) => GetTaskCompleteProcess(task.taskName, count, task.maxCount);

    public bool IsRewardPaid(TaskCounter task) => day is not null && TaskRecord.IsRewardPaid(day.Record, task.taskUniqueID);

    /// <summary>
    /// The task a counting report completes, for the panel to show on its own; null when the key is
    /// not one of today's tasks, its reward is already paid, or the count does not complete it.
    /// </summary>
    public TaskCounter? CompletedByReport(string uniqueId, int count)
    {
        var task = day?.Tasks?.FindByUniqueId(uniqueId);
        if (task is null || IsRewardPaid(task))
        {
            return null;
        }
        return TaskProgress.IsComplete(Measure(task, count)) ? task : null;
    }

    /// <summary>
    /// Pays the task's reward if it is complete and not yet paid; true when it was paid now. A task that
    /// is not in today's record (left out on a replayed day) is not part of the day and pays nothing.
    /// </summary>
    public bool TryPayReward(TaskCounter task)
    {
        if (day is null || !day.Record.TryGetValue(TaskRecord.RewardKey(task.taskUniqueID), out var paid) || paid != 0)
        {
            return false;
        }
        if (!day.Record.ContainsKey(task.taskUniqueID) || !TaskProgress.IsComplete(Measure(task)))
        {
            return false;
        }
        day.PayMoney(Math.Max(task.GetTaskReward(), 0));
        day.Record[TaskRecord.RewardKey(task.taskUniqueID)] = 1;
        day.SaveRecord();
        return true;
    }

    /// <summary>Fills <paramref name="into"/> with the tasks the panel shows today, in display order.</summary>
    public void GetShownTasks(List<TaskCounter> into)
    {
        into.Clear();
        var tasks = day?.Tasks;
        if (tasks is null)
        {
            return;
        }
        foreach (var task in tasks.tasks)
        {
            if (TaskRecord.IsShown(task, day!.IsReplayed))
            {
                into.Add(task);
            }
        }
    }

    /// <summary>The day may end: every shown task of priority Main is complete; other priorities do not matter.</summary>
    public bool AreMainTasksComplete()
    {
        var tasks = day?.Tasks;
        if (tasks is null)
        {
            return true;
        }
        foreach (var task in tasks.tasks)
        {
            if (task.priority == Priority.Main
                && TaskRecord.IsShown(task, day!.IsReplayed)
                && !TaskProgress.IsComplete(Measure(task)))
            {
                return false;
            }
        }
        return true;
    }

    private string? CountedUniqueId(TaskName kind)
    {
        var uid = day!.Tasks?.FirstOfKind(kind)?.taskUniqueID;
        return uid is not null && day.Record.ContainsKey(uid) ? uid : null;
    }
}
