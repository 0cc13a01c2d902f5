namespace Yardworks.Core.Seams;

/// <summary>What the camera's end-of-day view asks of the interface (a main-scene component).</summary>
public interface IDayCompletePanelHooks
{
    /// <summary>Shows the day-complete panel and fills in the day's results.</summary>
    void ShowCompleteInfo();
}
