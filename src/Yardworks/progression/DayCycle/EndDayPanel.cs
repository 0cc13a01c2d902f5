using Yardworks.Core.Currencies;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.Services;
using Yardworks.UI.Manager;
using Yardworks.UI.Widgets;

namespace Yardworks.Progression.DayCycle;

/// <summary>
/// The optional panel between the next-day button and the end of the day: a money bonus for a
/// rewarded video, or a way to decline. Either way the day then ends. One showing ends the day once.
/// </summary>
public sealed class EndDayPanel : UIPanel
{
    public const int VideoBonus = 5000;
    public const float FadeStep = 0.1f;
    public const float TakePressedScale = 1.2f;
    public const float PressSeconds = 0.2f;

    /// <summary>A money bonus for a video.</summary>
    public Button? btnTake;

    /// <summary>Declines, shown when the remote configuration asks for no small close button.</summary>
    public Button? btnLose;

    /// <summary>A small close button that declines too.</summary>
    public Button? btnClose;

    private Tween _takeScale;
    private bool _isEnding;

    public void ShowEndDayPanel()
    {
        _isEnding = false;
        canvasGroup?.Alpha = 0f;
        CloseButtonChoice.Show(btnClose, btnLose);
    }

    public void OnBtnTakeRVDown() => ScaleTake(TakePressedScale);

    public void OnBtnTakeRVUp()
    {
        ScaleTake(1f);
        if (!_isEnding)
        {
            ADManager.inst?.ShowVideo(OnVideoRewarded);
        }
    }

    public void OnBntLose()
    {
        if (_isEnding)
        {
            return;
        }
        _isEnding = true;
        GameObject.SetActive(false);
        DayEnding.EndDay(this);
    }

    protected override void Update() => canvasGroup.StepIn(FadeStep);

    // A reward that arrives once the day is already ending (a second video, a late callback) pays nothing.
    private void OnVideoRewarded()
    {
        if (!IsAlive || _isEnding || GameData.Instance is not { } data)
        {
            return;
        }
        data.MoneyNum = CurrencySum.Add(data.MoneyNum, VideoBonus);
        data.SetGameValue(data.Money, data.MoneyNum);
        GameManager.Instance?.SetMoneyAni(false);
        OnBntLose();
    }

    private void ScaleTake(float scale) => UiTweens.Rescale(ref _takeScale, btnTake?.Transform, scale, PressSeconds);
}
