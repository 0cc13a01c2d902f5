using System.Globalization;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine.UI;
using Yardworks.UI.Manager;

namespace Yardworks.Progression.DayCycle;

/// <summary>The "Day N" banner of the end-of-day view.</summary>
public sealed class DayCompletePanel : UIPanel, IDayCompletePanelHooks
{
    public const string DayPrefix = "Day ";

    public Label? dayText;

    public void ShowCompleteInfo() =>
        dayText?.Text = DayPrefix + (GameData.Instance?.LoopDayNum ?? 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The camera's end-of-day view: the banner shows with the day just played.</summary>
    void IDayCompletePanelHooks.ShowCompleteInfo()
    {
        GameObject.SetActive(true);
        ShowCompleteInfo();
    }
}
