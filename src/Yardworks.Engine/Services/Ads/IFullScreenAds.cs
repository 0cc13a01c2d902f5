namespace Yardworks.Engine.Services.Ads;

/// <summary>A full-screen format (interstitial or rewarded). Event arguments: the ad unit, and a reason for failures.</summary>
public interface IFullScreenAds
{
    event Action<string>? Loaded;

    event Action<string, string>? LoadFailed;

    event Action<string, string>? DisplayFailed;

    event Action<string>? Hidden;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}
