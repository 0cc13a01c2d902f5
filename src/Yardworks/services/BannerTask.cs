using Quarrow;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.Progression.Tasks;

namespace Yardworks.Services;

/// <summary>
/// Keeps the house banner useful: it names the day's next unfinished task with its progress, or a
/// tip once every task is done. The text is rebuilt only when the task or its count changes.
/// </summary>
public sealed class BannerTask : Behaviour
{
    public const string Tip = "TIP: MORE POWER LIFTS HEAVIER JUNK";

    public Label? line;
    public Label? progress;
    public GameObject? progressPill;

    private readonly List<TaskCounter> _shown = new();
    private TaskCounter? _task;
    private int _count = -1;
    private bool _tipShown;

    protected override void Update() => Refresh();

    public void Refresh()
    {
        var manager = TaskManager.Instance;
        var task = manager is null ? null : NextUnfinished(manager);
        if (task is null || manager is null)
        {
            ShowTip();
            return;
        }
        var count = manager.Progress(task);
        if (ReferenceEquals(task, _task) && count == _count && !_tipShown)
        {
            return;
        }
        (_task, _count, _tipShown) = (task, count, false);
        line?.Text = task.Description;
        // A share task reads as the share reached against the goal ("23/45%"): the task's own
        // fraction alone ("52%") beside "Shred 45%" read as if the goal were passed.
        progress?.Text = TaskProgress.IsShareOfItems(task.taskName)
            ? $"{(int)(manager.Measure(task, count) * task.maxCount + 1e-3f)}/{task.maxCount}%"
            : $"{count}/{task.maxCount}";
        progressPill?.SetActive(true);
    }

    private TaskCounter? NextUnfinished(TaskManager manager)
    {
        manager.GetShownTasks(_shown);
        foreach (var task in _shown)
        {
            if (!TaskProgress.IsComplete(manager.Measure(task)))
            {
                return task;
            }
        }
        return null;
    }

    private void ShowTip()
    {
        if (_tipShown)
        {
            return;
        }
        (_task, _count, _tipShown) = (null, -1, true);
        line?.Text = Tip;
        progressPill?.SetActive(false);
    }
}
