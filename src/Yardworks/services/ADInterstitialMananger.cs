/*
 * Counts game time while armed and asks for an interstitial when the interval is reached. A
 * request that finds no ad ready stays pending in canShow until OnLoaded repeats it. ADManager
 * sets the ad unit, the interval and the arming flag after a configuration download succeeds.
 */
using Yardworks.Engine.Services.Ads;

namespace Yardworks.Services;

/// <summary>Interstitials, shown by a game-time interval once the remote configuration has armed it.</summary>
public sealed class ADInterstitialMananger : FullScreenAdComponent
{
    public int interstitialShowInterval;
    public float intervalTimer;

    /// <summary>The interval timer is armed.</summary>
    public bool checkVideoShow;

    public bool canShow;
    public bool isShowing;

    private ADManager? _manager;

    public void Show(string adUnitId)
    {
        this.adUnitId = adUnitId;
        // Set before the attempt and cleared only on success, so a failed attempt leaves the
        // request waiting for OnLoaded.
        canShow = true;
        if (Ads is not null && ShowOrLoad(Ads.Interstitial))
        {
            isShowing = true;
            canShow = false;
        }
    }

    protected override void Awake() => _manager = GetComponent<ADManager>();

    protected override void Update()
    {
        // The timer pauses, keeping its value, during an interstitial or rewarded video. An
        // interval of 0 must stop here, or every frame would reach it.
        if (!checkVideoShow || isShowing || interstitialShowInterval <= 0 || (_manager is not null && _manager.IsVideoShow))
        {
            return;
        }
        intervalTimer += World.Time.DeltaTime;
        if (intervalTimer >= interstitialShowInterval)
        {
            Show(adUnitId);
            intervalTimer = 0f;
        }
    }

    protected override IFullScreenAds Format(IAdService ads) => ads.Interstitial;

    protected override void OnLoaded(string unit) => OnMainThread(() =>
    {
        retryAttempt = 0;
        if (canShow)
        {
            Show(adUnitId);
        }
    });

    // No retry is scheduled: the next timed attempt loads again.
    protected override void OnLoadFailed(string unit, string reason) => OnMainThread(() =>
    {
        retryAttempt++;
        isShowing = false;
    });

    protected override void OnDisplayFailed(string unit, string reason) => OnMainThread(() => isShowing = false);

    protected override void OnHidden(string unit) => OnMainThread(() => isShowing = false);
}
