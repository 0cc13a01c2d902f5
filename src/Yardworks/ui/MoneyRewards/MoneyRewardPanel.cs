using System.Globalization;
using System.Numerics;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.Services;
using Yardworks.UI.Widgets;
using Yardworks.Yard.MoneyRewards;

namespace Yardworks.UI.MoneyRewards;

/// <summary>
/// The popup a money reward pickup opens: money for a rewarded video, or a way to decline. It keeps
/// the pickup's callback and runs it at every hide, also the new-day clean-up's, so the pickup's
/// countdown always restarts; the callback stays until a new one replaces it.
/// </summary>
public sealed class MoneyRewardPanel : Behaviour
{
    public delegate void CallBack(object? arg);

    public const float GlowTurnSeconds = 5f;
    public const float PressedScale = 0.8f;
    public const float PressSeconds = 0.15f;

    /// <summary>The glow behind the reward, turning for as long as the popup lives.</summary>
    public RectTransform? guang;

    public Label? moneyNum;
    public Button? btnGiveUp;

    /// <summary>The video button's rectangle.</summary>
    public RectTransform? btnGet;

    private CallBack? _callBack;
    private bool _awaitingVideo;
    private Tween _giveUpScale;
    private Tween _getScale;

    /// <summary>Opens the popup and keeps <paramref name="callBack"/> for the hides; a second call while it is open does nothing.</summary>
    public void ShowMoneyRewardInfo(CallBack callBack)
    {
        if (GameObject.ActiveSelf)
        {
            return;
        }
        var amount = MoneyRewardPayout.Amount(GameData.Instance?.LoopDayNum ?? 1);
        moneyNum?.Text = amount.ToString(CultureInfo.InvariantCulture);
        _awaitingVideo = false;
        GameObject.SetActive(true);
        _callBack = callBack;
    }

    /// <summary>Closes the popup and runs the last callback given, which stays for later hides.</summary>
    public void HideMoneyReward()
    {
        GameObject.SetActive(false);
        // A reward reported after the popup closed belongs to no offer any more.
        _awaitingVideo = false;
        _callBack?.Invoke(null);
    }

    public void OnBtnGiveUpDown() => Scale(ref _giveUpScale, btnGiveUp?.Transform, PressedScale);

    public void OnBtnGiveUpUp()
    {
        Scale(ref _giveUpScale, btnGiveUp?.Transform, 1f);
        HideMoneyReward();
    }

    public void OnBtnGetDown() => Scale(ref _getScale, btnGet?.Transform, PressedScale);

    public void OnBtnGgetUp()
    {
        Scale(ref _getScale, btnGet?.Transform, 1f);
        if (ADManager.inst is { } ads)
        {
            _awaitingVideo = true;
            ads.ShowVideo(OnVideoRewarded);
        }
    }

    protected override void Start() =>
        guang?.Transform.LocalRotateTo(new Vector3(0f, 0f, -360f), GlowTurnSeconds, RotateMode.Beyond360).SetEase(Ease.Linear).SetLoops(-1);

    // Paid once per offer, however often the ad service reports the reward.
    private void OnVideoRewarded()
    {
        if (!_awaitingVideo || !IsAlive)
        {
            return;
        }
        _awaitingVideo = false;
        MoneyRewardPayout.Pay(World);
        HideMoneyReward();
    }

    private static void Scale(ref Tween running, Transform? target, float scale) => UiTweens.Rescale(ref running, target, scale, PressSeconds);
}
