namespace Yardworks.Engine.Services.Ads;

public enum AdOverlayKind
{
    /// <summary>Can be closed at any time; only watching to the end earns the reward.</summary>
    Rewarded,

    /// <summary>Can be closed once its countdown has run out.</summary>
    Interstitial,
}

public enum AdOverlayResult
{
    None,

    /// <summary>A rewarded ad ran to the end: the reward is earned and the overlay is gone.</summary>
    Completed,

    /// <summary>The player closed the overlay; nothing is earned.</summary>
    Closed,
}

/// <summary>The state of a simulated full-screen ad, as plain data the canvas view reads.</summary>
public sealed class AdOverlay
{
    public AdOverlay(AdOverlayKind kind) => Kind = kind;

    public AdOverlayKind Kind { get; }

    public bool Visible { get; private set; }

    public float SecondsLeft { get; private set; }

    /// <summary>The countdown as the player reads it: whole seconds, rounded up.</summary>
    public int SecondsShown => (int)MathF.Ceiling(SecondsLeft);

    public bool CanClose => Visible && (Kind == AdOverlayKind.Rewarded || SecondsLeft <= 0f);

    public void Open(float seconds)
    {
        Visible = true;
        SecondsLeft = Math.Max(0f, seconds);
    }

    public AdOverlayResult Tick(float realDeltaTime)
    {
        if (!Visible)
        {
            return AdOverlayResult.None;
        }
        SecondsLeft = Math.Max(0f, SecondsLeft - realDeltaTime);
        if (SecondsLeft > 0f || Kind != AdOverlayKind.Rewarded)
        {
            return AdOverlayResult.None;
        }
        Visible = false;
        return AdOverlayResult.Completed;
    }

    public AdOverlayResult PressClose()
    {
        if (!CanClose)
        {
            return AdOverlayResult.None;
        }
        Visible = false;
        SecondsLeft = 0f;
        return AdOverlayResult.Closed;
    }
}
