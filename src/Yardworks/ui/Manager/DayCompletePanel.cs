using System.Globalization;
using Yardworks.Core;
using Yardworks.Engine.UI;
using Yardworks.Presentation;

namespace Yardworks.UI.Manager;

/// <summary>The day banner of the end-of-day view, shown by the camera when the day ends.</summary>
public sealed class DayCompletePanel : UIPanel, IDayCompletePanelHooks
{
    public Label? dayText;

    /// <summary>"Day " and the day number the player sees.</summary>
    public void ShowCompleteInfo()
    {
        dayText?.Text = "Day " + (GameData.Instance?.LoopDayNum ?? 1).ToString(CultureInfo.InvariantCulture);
    }

    void IDayCompletePanelHooks.ShowCompleteInfo() => UIManager.Instance?.DayCompletePanel(true)?.ShowCompleteInfo();
}
