namespace Yardworks.Engine.Services.Ads;

/// <summary>
/// No ad network serves a desktop game, so this one simulates it: a rewarded video is a full-screen
/// overlay with a countdown and a close button (closing early earns nothing), an interstitial is an
/// overlay that can be closed after its countdown, and the banner is a strip. Every load succeeds
/// after <see cref="DesktopAdOptions.LoadSeconds"/>. Events are raised off the main thread, in order.
/// Attach it to an object of the main scene so it ticks in real time.
/// </summary>
public sealed class DesktopAdService : Behaviour, IAdService
{
    private readonly SimulatedFullScreenAds _rewarded;
    private readonly SimulatedFullScreenAds _interstitial;
    private readonly SimulatedBanner _banner;
    private readonly Action<Action> _raise;
    private bool _verbose;
    private bool _hasKey;
    private bool _initialized;

    public DesktopAdService()
        : this(new DesktopAdOptions())
    {
    }

    /// <param name="raiseEvent">Runs an event raise; by default on a worker thread, one after another.</param>
    public DesktopAdService(DesktopAdOptions options, Action<Action>? raiseEvent = null)
    {
        ArgumentNullException.ThrowIfNull(options);
        _raise = raiseEvent ?? new AdEventThread().Post;
        _rewarded = new SimulatedFullScreenAds(AdOverlayKind.Rewarded, options.LoadSeconds, options.RewardedSeconds, _raise, Note);
        _interstitial = new SimulatedFullScreenAds(AdOverlayKind.Interstitial, options.LoadSeconds, options.InterstitialSeconds, _raise, Note);
        _banner = new SimulatedBanner(options.LoadSeconds, _raise, Note);
    }

    public event Action? Initialized;

    /// <summary>The canvas that draws the overlays and the banner; built when the service wakes.</summary>
    public DesktopAdView? View { get; private set; }

    public IRewardedAds Rewarded => _rewarded;
    public IFullScreenAds Interstitial => _interstitial;
    public IBannerAds Banner => _banner;

    public AdOverlay RewardedOverlay => _rewarded.Overlay;
    public AdOverlay InterstitialOverlay => _interstitial.Overlay;
    public bool BannerVisible => _banner.Visible;
    public BannerPosition BannerPosition => _banner.Position;

    /// <summary>The rewarded overlay's close button: before the end it forfeits the reward.</summary>
    public void CloseRewarded() => _rewarded.PressClose();

    public void CloseInterstitial() => _interstitial.PressClose();

    // The simulated network needs no key; only whether one was given is kept, and it is never logged.
    public void SetSdkKey(string key) => _hasKey = !string.IsNullOrEmpty(key);

    public void SetVerboseLogging(bool enabled) => _verbose = enabled;

    public void Initialize()
    {
        _initialized = true;
        Note(_hasKey ? "initialised with a key" : "initialised without a key");
        _raise(() => Initialized?.Invoke());
    }

    public void ShowMediationDebugger() =>
        World.Log.Info("ads debugger: simulated network, " + (_initialized ? "initialised" : "not initialised")
            + ", rewarded " + (_rewarded.IsReady("") ? "ready" : "not ready")
            + ", interstitial " + (_interstitial.IsReady("") ? "ready" : "not ready")
            + ", banner " + (_banner.Visible ? "visible" : "hidden"));

    protected override void Awake() => View = DesktopAdView.Create(World, this, Transform);

    protected override void Update()
    {
        var dt = World.Time.UnscaledDeltaTime;
        _rewarded.Tick(dt);
        _interstitial.Tick(dt);
        _banner.Tick(dt);
    }

    private void Note(string message)
    {
        if (_verbose)
        {
            World.Log.Info("ads: " + message);
        }
    }
}
