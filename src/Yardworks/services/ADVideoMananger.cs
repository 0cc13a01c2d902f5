using Yardworks.Engine.Services.Ads;

namespace Yardworks.Services;

/// <summary>Rewarded videos: a request waits for an ad to load, and a failed load retries with a growing delay.</summary>
public sealed class ADVideoMananger : AdComponent
{
    public Action? completedAction;
    public bool isVideoShowing;

    /// <summary>Show as soon as an ad has loaded.</summary>
    public bool canShow;

    public void Show(string adUnitId, Action completedAction)
    {
        this.adUnitId = adUnitId;
        this.completedAction = completedAction;
        canShow = true;
        if (Ads is not null && ShowOrLoad(Ads.Rewarded))
        {
            isVideoShowing = true;
            canShow = false;
        }
    }

    /// <summary>Loads the next ad; also the target of the delayed retry.</summary>
    public void LoadAd() => Ads?.Rewarded.Load(adUnitId);

    protected override void Connect(IAdService ads)
    {
        ads.Rewarded.Loaded += OnLoaded;
        ads.Rewarded.LoadFailed += OnLoadFailed;
        ads.Rewarded.DisplayFailed += OnDisplayFailed;
        ads.Rewarded.Hidden += OnHidden;
        ads.Rewarded.RewardReceived += OnRewardReceived;
    }

    protected override void Disconnect(IAdService ads)
    {
        ads.Rewarded.Loaded -= OnLoaded;
        ads.Rewarded.LoadFailed -= OnLoadFailed;
        ads.Rewarded.DisplayFailed -= OnDisplayFailed;
        ads.Rewarded.Hidden -= OnHidden;
        ads.Rewarded.RewardReceived -= OnRewardReceived;
    }

    private void OnLoaded(string unit) => OnMainThread(() =>
    {
        if (canShow && completedAction is not null)
        {
            Show(adUnitId, completedAction);
        }
        retryAttempt = 0;
    });

    // The pending request is dropped: the button press had no effect, and loading goes on in the background.
    private void OnLoadFailed(string unit, string reason) => OnMainThread(() =>
    {
        isVideoShowing = false;
        canShow = false;
        retryAttempt++;
        Invoke(nameof(LoadAd), RetryDelay(retryAttempt));
    });

    private void OnDisplayFailed(string unit, string reason) => OnMainThread(ShowEnded);

    private void OnHidden(string unit) => OnMainThread(ShowEnded);

    // One reward per request: the callback is forgotten once it has run.
    private void OnRewardReceived(string unit) => OnMainThread(() =>
    {
        var reward = completedAction;
        completedAction = null;
        reward?.Invoke();
    });

    private void ShowEnded()
    {
        isVideoShowing = false;
        LoadAd();
    }
}
