/*
 * Records calls as short strings and raises ad events only when a test asks. A test reads Calls to
 * see what the manager requested, then uses a Raise method to play the SDK's answer. Each raise
 * goes through OffThread.Run, which joins its thread, so handlers have returned when it comes
 * back; work they defer still needs a frame.
 */
using Yardworks.Engine.Services.Ads;

namespace Yardworks.Tests.services;

/// <summary>An SDK the test drives: it records every call and raises each event off the main thread on request.</summary>
internal sealed class FakeAdService : IAdService
{
    public List<string> Calls { get; } = new();

    public event Action? Initialized;

    public FakeFullScreenAds Rewarded { get; } = new("rewarded");
    public FakeFullScreenAds Interstitial { get; } = new("interstitial");
    public FakeBannerAds Banner { get; } = new();

    /// <summary>
    /// Explicit implementations hand the manager the interfaces, while the public properties keep
    /// the concrete fakes so tests can reach Calls and the Raise methods.
    /// </summary>
    IRewardedAds IAdService.Rewarded => Rewarded;
    IFullScreenAds IAdService.Interstitial => Interstitial;
    IBannerAds IAdService.Banner => Banner;

    public void SetSdkKey(string key) => Calls.Add("key " + key);
    public void SetVerboseLogging(bool enabled) => Calls.Add("verbose " + enabled);
    public void Initialize() => Calls.Add("initialize");
    public void ShowMediationDebugger() => Calls.Add("debugger");

    public void RaiseInitialized() => OffThread.Run(() => Initialized?.Invoke());
}

/// <summary>
/// Serves both rewarded and interstitial ads; through IFullScreenAds the interstitial simply
/// exposes less.
/// </summary>
internal sealed class FakeFullScreenAds(string name) : IRewardedAds
{
    public event Action<string>? Loaded;
    public event Action<string, string>? LoadFailed;
    public event Action<string, string>? DisplayFailed;
    public event Action<string>? Hidden;
    public event Action<string>? RewardReceived;

    /// <summary>Every call, as "load unit" / "show unit".</summary>
    public List<string> Calls { get; } = new();

    public bool Ready { get; set; }

    public int Loads => Calls.FindAll(c => c.StartsWith("load", StringComparison.Ordinal)).Count;
    public int Shows => Calls.FindAll(c => c.StartsWith("show", StringComparison.Ordinal)).Count;

    public void Load(string adUnitId) => Calls.Add("load " + adUnitId);
    /// <summary>
    /// Ignores the unit, so readiness is one flag for the whole fake.
    /// </summary>
    public bool IsReady(string adUnitId) => Ready;

    public void Show(string adUnitId)
    {
        Calls.Add("show " + adUnitId);
        // Showing uses up the ad: it is not ready again until RaiseLoaded or the test sets Ready.
        Ready = false;
    }

    public void RaiseLoaded()
    {
        // Set before the event, so a handler that asks IsReady already sees true.
        Ready = true;
        OffThread.Run(() => Loaded?.Invoke(name));
    }

    /// <summary>
    /// Events carry the fake's name, such as "rewarded", not the unit id given to Load. Ready is
    /// left as it was.
    /// </summary>
    public void RaiseLoadFailed() => OffThread.Run(() => LoadFailed?.Invoke(name, "no fill"));
    public void RaiseDisplayFailed() => OffThread.Run(() => DisplayFailed?.Invoke(name, "cannot show"));
    public void RaiseHidden() => OffThread.Run(() => Hidden?.Invoke(name));
    public void RaiseReward() => OffThread.Run(() => RewardReceived?.Invoke(name));
}

internal sealed class FakeBannerAds : IBannerAds
{
    public event Action<string>? Loaded;
    public event Action<string, string>? LoadFailed;

    public List<string> Calls { get; } = new();

    public void Create(string adUnitId, BannerPosition position) => Calls.Add("create " + adUnitId + " " + position);
    public void Show(string adUnitId) => Calls.Add("show " + adUnitId);
    public void Hide(string adUnitId) => Calls.Add("hide " + adUnitId);

    public void RaiseLoaded() => OffThread.Run(() => Loaded?.Invoke("banner"));
    public void RaiseLoadFailed() => OffThread.Run(() => LoadFailed?.Invoke("banner", "no fill"));
}
