namespace Yardworks.UI.Manager;

/// <summary>The day banner of the end-of-day view. Shown and hidden through the manager; its banner comes with the day cycle.</summary>
public sealed class DayCompletePanel : UIPanel
{
}
