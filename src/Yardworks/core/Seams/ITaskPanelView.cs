using Quarrow;
using Yardworks.Engine;

namespace Yardworks.Core.Seams;

/// <summary>The task panel as the rest of the game reaches it through <see cref="TaskManager.TaskPanel"/>.</summary>
public interface ITaskPanelView
{
    GameObject GameObject { get; }

    /// <summary>The card is in; the vehicle does not steer meanwhile.</summary>
    bool IsOpenTask { get; }

    void InitDailyTask(DailyTaskData data);

    void OpenTaskPanel(bool isMove);

    /// <summary>Closes the full list; a single completed task leaves by itself.</summary>
    void EventCloseTaskPanel();

    /// <summary>A counting report: the task <paramref name="key"/> now stands at <paramref name="count"/>.</summary>
    void CompleteSingleTask(string key, int count);
}
