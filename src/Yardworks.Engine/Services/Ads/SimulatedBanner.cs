namespace Yardworks.Engine.Services.Ads;

/// <summary>The banner of the simulated network: a strip that is visible once loaded and asked for.</summary>
internal sealed class SimulatedBanner : IBannerAds
{
    private readonly SimulatedLoad _load = new();
    private readonly float _loadSeconds;
    private readonly Action<Action> _raise;
    private readonly Action<string> _note;
    private string _adUnitId = "";
    private bool _showRequested;

    public SimulatedBanner(float loadSeconds, Action<Action> raise, Action<string> note)
    {
        _loadSeconds = loadSeconds;
        _raise = raise;
        _note = note;
    }

    public event Action<string>? Loaded;
    // Every simulated load fills, so nobody is ever told of a failure.
    public event Action<string, string>? LoadFailed
    {
        add { }
        remove { }
    }

    public bool Visible => _showRequested && _load.IsReady;

    public BannerPosition Position { get; private set; }

    public void Create(string adUnitId, BannerPosition position)
    {
        _adUnitId = adUnitId;
        Position = position;
        _load.Consume();
        _load.Start(_loadSeconds);
    }

    public void Show(string adUnitId) => _showRequested = true;

    public void Hide(string adUnitId) => _showRequested = false;

    public void Tick(float realDeltaTime)
    {
        if (_load.Tick(realDeltaTime))
        {
            RaiseLoaded();
        }
    }

    // Apart from Tick, which runs every frame: the closure's captures would be allocated on entry.
    private void RaiseLoaded()
    {
        _note("banner loaded");
        var adUnitId = _adUnitId;
        _raise(() => Loaded?.Invoke(adUnitId));
    }
}
