namespace Yardworks.Engine.Services.Ads;

/// <summary>
/// An ad mediation SDK. Calls come from the main thread; events may be raised on any thread and
/// arrive once per request, so subscribers should hand their work to the main thread.
/// </summary>
public interface IAdService
{
    event Action? Initialized;

    IRewardedAds Rewarded { get; }

    IFullScreenAds Interstitial { get; }

    IBannerAds Banner { get; }

    void SetSdkKey(string key);

    void SetVerboseLogging(bool enabled);

    void Initialize();

    void ShowMediationDebugger();
}
