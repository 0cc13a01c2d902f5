using Yardworks.Core;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Services;
using Yardworks.UI.Manager;
using Yardworks.UI.MoneyRewards;

namespace Yardworks.Yard.MoneyRewards;

/// <summary>
/// A bonus pickup in the yard. Hidden at first; once play starts ("SetMoneyReward") it shows after
/// the remote configuration's delay, on the game's timer. The magnet or the blender's suction takes
/// it: it hides and offers money for a video, straight away or through its popup, then counts down
/// again. A delay below 1 keeps it hidden.
/// </summary>
public sealed class MoneyReward : Behaviour
{
    // Kept once, so the pending show task is found again (and nothing is made per contact).
    private Timer.OnTimeStart _show = null!;
    private MoneyRewardPanel.CallBack _restart = null!;
    private bool _isShown;
    private bool _awaitingVideo;

    /// <summary>Seconds until the reward shows; 0 while no configuration has arrived.</summary>
    public static int Delay => ADManager.inst?.RemoteGameConfig.moneyRewardTime ?? 0;

    /// <summary>True while the reward stands in the yard and can be taken.</summary>
    public bool IsShown => _isShown;

    /// <summary>Arms the reward; the handler of "SetMoneyReward".</summary>
    public void SetMoneyRewardState(Msg? msg)
    {
        if (IsAlive && Delay >= 1)
        {
            StartCountdown();
        }
    }

    /// <summary>Shows the reward after the full delay, dropping any countdown already running.</summary>
    public void StartCountdown()
    {
        if (!IsAlive)
        {
            return;
        }
        Timer.Instance.RemoveTimerTask(_show);
        var delay = Delay;
        if (delay >= 1)
        {
            Timer.Instance.AddTimerTask(delay, _show);
        }
    }

    protected override void Awake()
    {
        _show = ShowReward;
        _restart = RestartCountdown;
    }

    protected override void Start()
    {
        GameObject.SetActive(false);
        IAP_Listener.AddListener(IAP_Listener.SetMoneyReward, SetMoneyRewardState);
    }

    protected override void OnDestroy()
    {
        Timer.Instance.RemoveTimerTask(_show);
        IAP_Listener.RemoveListener(IAP_Listener.SetMoneyReward, SetMoneyRewardState);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var name = other.GameObject.Name;
        if (!_isShown || (name != GameNames.MagnetTrigger && name != GameNames.BlenderTrigger))
        {
            return;
        }
        _isShown = false;
        GameObject.SetActive(false);
        if (ADManager.inst is { RemoteGameConfig.pullVideo: 1 } ads)
        {
            _awaitingVideo = true;
            ads.ShowVideo(OnVideoPaid);
            return;
        }
        if (UIManager.Instance?.MoneyRewardPanel() is not { } panel)
        {
            World.Log.Warning("MoneyReward: no money reward panel; the offer is skipped");
            StartCountdown();
            return;
        }
        panel.ShowMoneyRewardInfo(_restart);
    }

    private void ShowReward(object? parms)
    {
        if (!IsAlive)
        {
            return;
        }
        Timer.Instance.RemoveTimerTask(_show);
        _isShown = true;
        GameObject.SetActive(true);
    }

    private void RestartCountdown(object? arg) => StartCountdown();

    // One payment per offer, however often the ad service reports the reward; the money is the
    // player's even when the yard has gone meanwhile, only the countdown needs the pickup.
    private void OnVideoPaid()
    {
        if (!_awaitingVideo)
        {
            return;
        }
        _awaitingVideo = false;
        MoneyRewardPayout.Pay(World);
        StartCountdown();
    }
}
