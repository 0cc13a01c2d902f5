using System.Numerics;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine.UI;
using Yardworks.Presentation.Cameras;
using Yardworks.Progression.Tasks;
using Yardworks.Services;
using Yardworks.UI.Widgets;

namespace Yardworks.UI.Manager;

/// <summary>The title screen over the yard: the title and the driving hint move in, the start button begins play.</summary>
public sealed class StartPanel : UIPanel
{
    /// <summary>The bonus money of each start while the remote switch is on.</summary>
    public const int CheckStateStartBonus = 1_000_000;

    /// <summary>How long the title and the driving hint take to move in; the loading screen fades off over the same time.</summary>
    public const float EntrySeconds = 0.25f;

    private static readonly Vector2 TitleFrom = new(-510f, -160f);
    private static readonly Vector2 TitleTo = new(0f, -160f);
    private static readonly Vector2 TutorFrom = new(0f, 200f);
    private static readonly Vector2 TutorTo = new(0f, 550f);

    public RectTransform? title;
    public RectTransform? tutor;

    /// <summary>Plays the entry moves; from the second day on the task card opens at once.</summary>
    public void InitStartPanel()
    {
        // The title is a quiet moment: the save's log is folded back while the player looks at it.
        World.Store.CheckpointInBackground();
        if (title is not null)
        {
            title.AnchoredPosition = TitleFrom;
            title.AnchorMoveTo(TitleTo, EntrySeconds);
        }
        if (tutor is not null)
        {
            tutor.AnchoredPosition = TutorFrom;
            tutor.AnchorMoveTo(TutorTo, EntrySeconds);
        }
        if (GameData.Instance is { LoopDayNum: > 1 })
        {
            TaskManager.Instance?.TaskPanel(true)?.OpenTaskPanel(false);
        }
    }

    /// <summary>The top of the driving hint at rest, in canvas units above the bottom edge.</summary>
    public float TutorRestTop => TutorTo.Y + (tutor?.SizeDelta.Y ?? 0f) * 0.5f;

    /// <summary>The start button: the play view, its panels and the running flag.</summary>
    public void OnBtnStart()
    {
        var ui = UIManager.Instance;
        // The day's list shown over the title goes as play begins.
        if (TaskManager.Instance?.TaskPanel(true) is { IsOpenTask: true } list)
        {
            list.EventCloseTaskPanel();
        }
        ui?.StartPanel(false);
        ui?.GameplayPanel(true)?.ShowProgressionUI();
        ui?.TopLeftButtons(true);
        ui?.SecondCurrencyPanel(true)?.ShowSavedBolts();
        ui?.RVPowerUpPanel(true);
        if (GameManager.Instance is { } manager)
        {
            manager.Gameing = true;
        }
        GameCamera.Instance?.MoveCamera();

        var switchedOn = ADManager.inst?.RemoteGameConfig.checkState == 1;
        var data = GameData.Instance;
        // A day whose main tasks were done before a restart offers the next day at once.
        if (switchedOn || IsTodayDone())
        {
            ui?.NextDayButton()?.ShowNextDayBtn();
        }
        if (switchedOn)
        {
            if (data is { LoopDayNum: > 1 })
            {
                ui?.RVBoosterPanel(true)?.SetShowBuffTime();
            }
            if (data is not null)
            {
                data.MoneyNum = MoneyMath.Add(data.MoneyNum, CheckStateStartBonus);
                data.SetGameValue(data.Money, data.MoneyNum);
                GameManager.Instance?.SetMoneyAni(false);
            }
        }
        IAP_Listener.SendMsg(IAP_Listener.SetMoneyReward, null);
    }

    private static bool IsTodayDone() =>
        LocationSettings.Instance?.dailyTaskData is not null && TaskManager.Instance?.AreMainTasksComplete() == true;
}
