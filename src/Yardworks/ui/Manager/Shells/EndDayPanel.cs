namespace Yardworks.UI.Manager;

/// <summary>The optional end-of-day offer. Shown and hidden through the manager; its buttons come with the day cycle.</summary>
public sealed class EndDayPanel : UIPanel
{
}
