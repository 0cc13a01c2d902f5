using Quarrow;
using Yardworks.Core.Currencies;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Priority = Quarrow.Task.Priority;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Progression.Tasks;

/// <summary>
/// The daily tasks of the main scene: the one counting entry point of the gameplay events, the
/// progress measure, the reward paid once, and the day-completion rule the task panel asks for.
/// Progress lives in <see cref="GameData.DailyTaskInfo"/>; the day's tasks come from the loaded location.
/// </summary>
public sealed class TaskManager : Singleton<TaskManager>, ITaskPanelHooks, ITaskPanelHolder
{
    protected override void GameSetup()
    {
        World.Services.Set<ITaskPanelHooks>(this);
    }

    protected override void GameDestroy()
    {
        World.Services.Remove<ITaskPanelHooks>(this);
    }

    public ITaskPanelView? taskPanel;

    public void HoldPanel(ITaskPanelView panel) => taskPanel ??= panel;

    /// <summary>Today's tasks with their targets; none when the location has no task data for the day.</summary>
    private static DailyTaskData? Today => LocationSettings.Instance?.dailyTaskData as DailyTaskData;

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

    /// <summary>The location's day set-up: the card starts out, with the new day's tasks (none is an empty day).</summary>
    public void HandDayTasksToPanel(IDayTaskData? dailyTaskData) =>
        TaskPanel(false)?.InitDailyTask(dailyTaskData as DailyTaskData ?? new DailyTaskData());

    /// <summary>
    /// Counts a gameplay event for today's tasks: each kind the event counts adds
    /// <paramref name="amount"/> to the first task of that kind, if the day's record holds it. The record
    /// is stored before the panel hears of the new values, so a report that pays a reward never runs
    /// ahead of the progress on disk.
    /// </summary>
    public void Count(TaskEvent e, int amount = 1)
    {
        var data = GameData.Instance;
        if (data is null)
        {
            return;
        }
        var kinds = TaskEvents.KindsOf(e);
        var counted = false;
        if (amount > 0)
        {
            foreach (var kind in kinds)
            {
                if (CountedUniqueId(data, kind) is { } uid)
                {
                    data.DailyTaskInfo[uid] = (int)Math.Min((long)data.DailyTaskInfo[uid] + amount, int.MaxValue);
                    counted = true;
                }
            }
        }
        if (counted || TaskEvents.StoresWhenNothingCounted(e))
        {
            data.SetGameValue(data.DailyTask, data.DailyTaskInfo);
        }
        if (!counted)
        {
            return;
        }
        foreach (var kind in kinds)
        {
            if (CountedUniqueId(data, kind) is { } uid)
            {
                TaskDoneCue.AfterCount(this, uid, data.DailyTaskInfo[uid], amount);
                TaskPanel(true)?.CompleteSingleTask(uid, data.DailyTaskInfo[uid]);
            }
        }
    }

    /// <summary>The measure of a task kind in the loaded location; see <see cref="TaskProgress"/>.</summary>
    public float GetTaskCompleteProcess(TaskName kind, int completeValue, float targetValue)
    {
        var data = GameData.Instance;
        var items = data is null ? default : new LocationItemCounts(data.MetaJunkNum, data.MetaAllNum, data.FoodAllNum);
        return TaskProgress.GetTaskCompleteProcess(kind, completeValue, targetValue, items);
    }

    public int Progress(TaskCounter task) =>
        GameData.Instance is { } data && data.DailyTaskInfo.TryGetValue(task.taskUniqueID, out var count) ? count : 0;

    public float Measure(TaskCounter task) => Measure(task, Progress(task));

    public float Measure(TaskCounter task, int count) => GetTaskCompleteProcess(task.taskName, count, task.maxCount);

    public bool IsRewardPaid(TaskCounter task) =>
        GameData.Instance is { } data && TaskRecord.IsRewardPaid(data.DailyTaskInfo, task.taskUniqueID);

    /// <summary>
    /// The task a counting report completes, for the panel to show on its own; null when the key is
    /// not one of today's tasks, its reward is already paid, or the count does not complete it.
    /// </summary>
    public TaskCounter? CompletedByReport(string uniqueId, int count)
    {
        var task = Today?.FindByUniqueId(uniqueId);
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
        var data = GameData.Instance;
        var rewardKey = TaskRecord.RewardKey(task.taskUniqueID);
        if (data is null || !data.DailyTaskInfo.TryGetValue(rewardKey, out var paid) || paid != 0)
        {
            return false;
        }
        if (!data.DailyTaskInfo.ContainsKey(task.taskUniqueID) || !TaskProgress.IsComplete(Measure(task)))
        {
            return false;
        }
        // The money and the paid mark land together, so a reward is never paid twice or lost.
        using (World.Store.Batch())
        {
            data.MoneyNum = CurrencySum.Add(data.MoneyNum, Math.Max(task.GetTaskReward(), 0));
            data.SetGameValue(data.Money, data.MoneyNum);
            data.DailyTaskInfo[rewardKey] = 1;
            data.SetGameValue(data.DailyTask, data.DailyTaskInfo);
        }
        return true;
    }

    /// <summary>Fills <paramref name="into"/> with the tasks the panel shows today, in display order.</summary>
    public void GetShownTasks(List<TaskCounter> into)
    {
        into.Clear();
        var tasks = Today;
        if (tasks is null)
        {
            return;
        }
        var replayed = IsReplayedDay();
        foreach (var task in tasks.tasks)
        {
            if (TaskRecord.IsShown(task, replayed))
            {
                into.Add(task);
            }
        }
    }

    /// <summary>The day may end: every shown task of priority Main is complete; other priorities do not matter.</summary>
    public bool AreMainTasksComplete()
    {
        var tasks = Today;
        if (tasks is null)
        {
            return true;
        }
        var replayed = IsReplayedDay();
        foreach (var task in tasks.tasks)
        {
            if (task.priority == Priority.Main && TaskRecord.IsShown(task, replayed) && !TaskProgress.IsComplete(Measure(task)))
            {
                return false;
            }
        }
        return true;
    }

    private static bool IsReplayedDay() => GameData.Instance is { } data && data.OnlyDayList.Contains(data.LevelDayNum);

    /// <summary>The record entry an event of <paramref name="kind"/> counts into, or none.</summary>
    private static string? CountedUniqueId(GameData data, TaskName kind)
    {
        var uid = LocationSettings.Instance?.GetTaskName((int)kind);
        return uid is not null && data.DailyTaskInfo.ContainsKey(uid) ? uid : null;
    }
}
