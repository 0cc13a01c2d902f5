using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Services.Ads;
using Yardworks.Engine.Services.Http;

namespace Yardworks.Services;

/// <summary>
/// The game's single door to advertising and to the remote configuration. Game code asks it for
/// rewarded videos (<see cref="ShowVideo"/>), reads <see cref="RemoteGameConfig"/> and calls
/// <see cref="Vibrate"/>; interstitials run on a timer and the banner is shown once at start.
/// </summary>
public sealed partial class ADManager : Behaviour
{
    /// <summary>The live manager, set on its first frame.</summary>
    public static ADManager? inst;

    static ADManager() => GameStatics.Track(static () => inst = null);

    public ADVideoMananger? videoMananger;
    public ADBannerMananger? bannerMananger;
    public ADInterstitialMananger? _interstitialMananger;

    public bool ShowDebugTool;
    public bool DebugOutput;
    public string SDKKey = "";
    public string VideoADUnit = "";
    public string BannerADUnit = "";
    public string InterstitialADUnit = "";
    public string configUrl = "";

    /// <summary>The configuration held; none until a download has succeeded.</summary>
    public RemoteGameConfig? remoteGameConfig;

    /// <summary>What the configuration download may cost.</summary>
    public HttpGetLimits configLimits = RemoteConfigRequest.DefaultLimits;

    private readonly RemoteGameConfig _defaults = new();
    private IAdService? _ads;

    /// <summary>The configuration, or the defaults while none is held. All game code reads it here.</summary>
    public RemoteGameConfig RemoteGameConfig => remoteGameConfig ?? _defaults;

    /// <summary>The timed interstitial's interval; off (the largest int) in audit or without a configuration.</summary>
    public int videoShowInterval => remoteGameConfig is null || remoteGameConfig.inAudit ? int.MaxValue : remoteGameConfig.videoShowInterval;

    public int showRateTime => remoteGameConfig is null || remoteGameConfig.inAudit ? int.MaxValue : remoteGameConfig.showRateTime;

    public int SupporterShowInterval => remoteGameConfig is null ? 120 : remoteGameConfig.inAudit ? int.MaxValue : remoteGameConfig.SupporterShowInterval;

    /// <summary>A rewarded video is on screen.</summary>
    public bool IsVideoShow => videoMananger is not null && videoMananger.isVideoShowing;

    /// <summary>The configuration download, while or after it runs; none when it was never started.</summary>
    internal Task? ConfigRequest { get; private set; }

    /// <summary>One haptic tick, subject to the vibration rules.</summary>
    public static void Vibrate() => VibrationManager.Vibrate();

    /// <summary>Asks for a rewarded video; <paramref name="action"/> runs on the main thread only if the reward is earned.</summary>
    public void ShowVideo(Action action)
    {
        if (World.Platform.IsEditor)
        {
            action();
            return;
        }
        World.Log.Info("ShowVideo.........");
        videoMananger?.Show(VideoADUnit, action);
    }

    /// <summary>Shows the SDK's debugger; the delayed call after start-up targets it by name.</summary>
    public void ShowMediationDebugger() => _ads?.ShowMediationDebugger();

    protected override void Awake()
    {
        var settings = World.Services.Get<ServicesSettings>();
        if (settings is null)
        {
            return;
        }
        configUrl = settings.ConfigUrl;
        SDKKey = settings.SdkKey;
        VideoADUnit = settings.VideoAdUnit;
        BannerADUnit = settings.BannerAdUnit;
        InterstitialADUnit = settings.InterstitialAdUnit;
    }

    protected override void Start()
    {
        World.Log.Info("ADManager......Start!");
        inst = this;
        RequestConfig();
        StartSdk();
    }

    protected override void OnDestroy()
    {
        if (_ads is not null)
        {
            _ads.Initialized -= OnSdkInitialized;
        }
        if (inst == this)
        {
            inst = null;
        }
    }

    private void RequestConfig()
    {
        if (configUrl.Length == 0)
        {
            World.Log.Info("remote configuration: no address set; running on the defaults");
            return;
        }
        var http = World.Services.Get<IHttpGet>();
        if (http is null)
        {
            World.Log.Warning("remote configuration: no HTTP client; running on the defaults");
            return;
        }
        // The random number defeats caches between the game and the configuration host.
        var address = RemoteConfigRequest.WithCacheBreaker(configUrl, World.Random.Range(1, 10000));
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            World.Log.Warning("remote configuration: the address is not an http(s) URL; running on the defaults");
            return;
        }
        ConfigRequest = RemoteConfigRequest.Start(http, uri, configLimits, World.MainThread, OnConfigOutcome);
    }

    private void OnConfigOutcome(RemoteConfigOutcome outcome)
    {
        if (!IsAlive)
        {
            return;
        }
        if (outcome.Config is null)
        {
            World.Log.Warning("remote configuration: " + outcome.Problem + "; running on the defaults");
            return;
        }
        remoteGameConfig = outcome.Config;
        if (_interstitialMananger is not null)
        {
            _interstitialMananger.adUnitId = InterstitialADUnit;
            _interstitialMananger.checkVideoShow = true;
            _interstitialMananger.interstitialShowInterval = videoShowInterval;
        }
        if (remoteGameConfig.checkState == 0)
        {
            remoteGameConfig.pullVideo = 0;
        }
    }

    private void StartSdk()
    {
        _ads = World.Services.Get<IAdService>();
        if (_ads is null)
        {
            World.Log.Warning("ADManager: no ad service; ads are off");
            return;
        }
        videoMananger = GameObject.AddComponent<ADVideoMananger>();
        bannerMananger = GameObject.AddComponent<ADBannerMananger>();
        _interstitialMananger = GameObject.AddComponent<ADInterstitialMananger>();
        _ads.Initialized += OnSdkInitialized;
        _ads.SetSdkKey(SDKKey);
        _ads.SetVerboseLogging(DebugOutput);
        _ads.Initialize();
        videoMananger.Subscribe(_ads);
        bannerMananger.Subscribe(_ads);
        _interstitialMananger.Subscribe(_ads);
    }

    private void OnSdkInitialized() => World.MainThread.Post(() =>
    {
        if (!IsAlive || videoMananger is null || bannerMananger is null)
        {
            return;
        }
        if (ShowDebugTool)
        {
            Invoke(nameof(ShowMediationDebugger), 5f);
            return;
        }
        if (World.Platform.IsEditor)
        {
            return;
        }
        videoMananger.adUnitId = VideoADUnit;
        videoMananger.LoadAd();
        bannerMananger.Show(BannerADUnit);
    });
}
