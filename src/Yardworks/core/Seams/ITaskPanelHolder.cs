namespace Yardworks.Core.Seams;

/// <summary>Who shows the day's tasks on the task panel the day's interface builds (the task manager).</summary>
public interface ITaskPanelHolder
{
    /// <summary>Takes the panel unless one was handed over already (a test's stand-in), which stays.</summary>
    void HoldPanel(ITaskPanelView panel);
}
