/*
 * Runs one ad slot through load, show and finish, with Tick supplying real time. Load starts a
 * timer whose end raises Loaded; Show spends the ready ad and opens the overlay; the rewarded
 * countdown or the close button then ends it through Finish. State changes at once on the calling
 * thread, while events go through the supplied raise delegate and may reach subscribers later.
 */
namespace Yardworks.Engine.Services.Ads;

/// <summary>A full-screen format of the simulated network: one slot, shown as an <see cref="AdOverlay"/>.</summary>
internal sealed class SimulatedFullScreenAds : IRewardedAds
{
    private readonly SimulatedLoad _load = new();
    private readonly float _loadSeconds;
    private readonly float _showSeconds;
    private readonly Action<Action> _raise;
    private readonly Action<string> _note;
    private readonly string _name;
    private string _adUnitId = "";

    public SimulatedFullScreenAds(AdOverlayKind kind, float loadSeconds, float showSeconds, Action<Action> raise, Action<string> note)
    {
        Overlay = new AdOverlay(kind);
        _loadSeconds = loadSeconds;
        _showSeconds = showSeconds;
        _raise = raise;
        _note = note;
        _name = kind == AdOverlayKind.Rewarded ? "rewarded" : "interstitial";
    }

    public event Action<string>? Loaded;
    // Every simulated load fills, so nobody is ever told of a failure.
    public event Action<string, string>? LoadFailed
    {
        add { }
        remove { }
    }
    public event Action<string, string>? DisplayFailed;
    public event Action<string>? Hidden;
    public event Action<string>? RewardReceived;

    public AdOverlay Overlay { get; }

    public void Load(string adUnitId)
    {
        _adUnitId = adUnitId;
        // A ready ad is announced again and keeps its slot; otherwise a timer starts, or one
        // already running carries on.
        if (_load.IsReady)
        {
            RaiseLoaded();
            return;
        }
        _load.Start(_loadSeconds);
    }

    /// <summary>
    /// The next ad may load behind an open overlay, but it counts as ready only once the overlay is
    /// gone.
    /// </summary>
    public bool IsReady(string adUnitId) => _load.IsReady && !Overlay.Visible;

    public void Show(string adUnitId)
    {
        if (!IsReady(adUnitId))
        {
            _note(_name + " display failed: nothing ready");
            _raise(() => DisplayFailed?.Invoke(adUnitId, "no ad ready"));
            return;
        }
        _adUnitId = adUnitId;
        // Emptying the slot here means another Load must complete before the next Show can
        // succeed.
        _load.Consume();
        Overlay.Open(_showSeconds);
        _note(_name + " shown");
    }

    /// <summary>The overlay's close button.</summary>
    public void PressClose() => Finish(Overlay.PressClose());

    public void Tick(float realDeltaTime)
    {
        if (_load.Tick(realDeltaTime))
        {
            RaiseLoaded();
        }
        Finish(Overlay.Tick(realDeltaTime));
    }

    private void RaiseLoaded()
    {
        _note(_name + " loaded");
        // Copied now because the delegate may run after another Load has replaced the field.
        var adUnitId = _adUnitId;
        _raise(() => Loaded?.Invoke(adUnitId));
    }

    private void Finish(AdOverlayResult result)
    {
        if (result != AdOverlayResult.None)
        {
            RaiseFinished(result == AdOverlayResult.Completed);
        }
    }

    // Apart from Finish, which runs every frame: the closure's captures would be allocated on entry.
    private void RaiseFinished(bool earned)
    {
        var adUnitId = _adUnitId;
        _note(_name + (earned ? " watched to the end" : " closed"));
        _raise(() =>
        {
            // Both events share one posted action, which keeps the reward ahead of Hidden; an
            // early close raises Hidden alone.
            if (earned)
            {
                RewardReceived?.Invoke(adUnitId);
            }
            Hidden?.Invoke(adUnitId);
        });
    }
}
