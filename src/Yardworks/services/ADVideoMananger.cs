using Yardworks.Engine.Services.Ads;

namespace Yardworks.Services;

/// <summary>Rewarded videos: a request waits for an ad to load, and a failed load retries with a growing delay.</summary>
public sealed class ADVideoMananger : FullScreenAdComponent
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

    protected override IFullScreenAds Format(IAdService ads) => ads.Rewarded;

    protected override void Connect(IAdService ads)
    {
        base.Connect(ads);
        ads.Rewarded.RewardReceived += OnRewardReceived;
    }

    protected override void Disconnect(IAdService ads)
    {
        base.Disconnect(ads);
        ads.Rewarded.RewardReceived -= OnRewardReceived;
    }

    protected override void OnLoaded(string unit) => OnMainThread(() =>
    {
        if (canShow && completedAction is not null)
        {
            Show(adUnitId, completedAction);
        }
        retryAttempt = 0;
    });

    // The pending request is dropped: the button press had no effect, and loading goes on in the background.
    protected override void OnLoadFailed(string unit, string reason) => OnMainThread(() =>
    {
        isVideoShowing = false;
        canShow = false;
        retryAttempt++;
        Invoke(nameof(LoadAd), RetryDelay(retryAttempt));
    });

    protected override void OnDisplayFailed(string unit, string reason) => OnMainThread(ShowEnded);

    protected override void OnHidden(string unit) => OnMainThread(ShowEnded);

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
