namespace Yardworks.Engine.Services.Ads;

public interface IRewardedAds : IFullScreenAds
{
    /// <summary>The player watched to the end; raised before <see cref="IFullScreenAds.Hidden"/>.</summary>
    event Action<string>? RewardReceived;
}
