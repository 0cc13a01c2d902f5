using Yardworks.Engine;
using Yardworks.Engine.Services.Ads;

namespace Yardworks.Services;

/// <summary>
/// Shared by the three ad components. SDK events may come from any thread; every handler is handed
/// to the main thread, because the flags, the delayed retries and the reward callback all belong there.
/// </summary>
public abstract class AdComponent : Behaviour
{
    public string adUnitId = "";
    public int retryAttempt;

    private MainThreadDispatcher? _mainThread;

    protected IAdService? Ads { get; private set; }

    /// <summary>Seconds before the next attempt after <paramref name="attempt"/> failed loads: 2, 4, 8 … 64.</summary>
    public static float RetryDelay(int attempt) => 1 << Math.Clamp(attempt, 0, 6);

    internal void Subscribe(IAdService ads)
    {
        Ads = ads;
        _mainThread = World.MainThread;
        Connect(ads);
    }

    /// <summary>Shows a loaded ad of <paramref name="format"/> for <see cref="adUnitId"/>, or starts loading one; true when it shows.</summary>
    protected bool ShowOrLoad(IFullScreenAds format)
    {
        if (!format.IsReady(adUnitId))
        {
            format.Load(adUnitId);
            return false;
        }
        format.Show(adUnitId);
        return true;
    }

    protected abstract void Connect(IAdService ads);

    protected abstract void Disconnect(IAdService ads);

    /// <summary>Runs <paramref name="handler"/> on the main thread in a later frame, if this component still lives then.</summary>
    protected void OnMainThread(Action handler) => _mainThread?.Post(() =>
    {
        if (IsAlive)
        {
            handler();
        }
    });

    protected override void OnDestroy()
    {
        if (Ads is not null)
        {
            Disconnect(Ads);
        }
    }
}
