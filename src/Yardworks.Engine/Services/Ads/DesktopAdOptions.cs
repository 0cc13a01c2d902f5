namespace Yardworks.Engine.Services.Ads;

/// <summary>Timing of the simulated ad network, in real seconds.</summary>
public sealed record DesktopAdOptions
{
    /// <summary>How long a load takes before the ad is ready.</summary>
    public float LoadSeconds { get; init; } = 1f;

    public float RewardedSeconds { get; init; } = 5f;

    /// <summary>How long an interstitial stays before it can be closed.</summary>
    public float InterstitialSeconds { get; init; } = 3f;
}
