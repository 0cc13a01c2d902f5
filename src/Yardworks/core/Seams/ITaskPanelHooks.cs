namespace Yardworks.Core.Seams;

/// <summary>What the location's day set-up asks of the task manager (a main-scene component).</summary>
public interface ITaskPanelHooks
{
    /// <summary>Hides the task panel and gives it the day's task data (none when the day has no data).</summary>
    void HandDayTasksToPanel(IDayTaskData? dailyTaskData);
}
