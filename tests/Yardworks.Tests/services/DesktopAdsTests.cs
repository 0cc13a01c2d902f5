/*
 * Plays rewarded videos through ADManager on a simulated ad service with 1 s loads and 5 s videos.
 * The constructor registers the service before adding the manager, then runs time past the first
 * load, so each test starts with a video ready. The tests advance the host's time and compare the
 * overlay, the manager's flag and the reward count.
 */
using Yardworks.Engine;
using Yardworks.Engine.Services.Ads;
using Yardworks.Services;
using Yardworks.Tests.TestSupport;

namespace Yardworks.Tests.services;

/// <summary>Rewarded videos end to end over the simulated desktop network, its events raised off the main thread.</summary>
public sealed class DesktopAdsTests : IDisposable
{
    private readonly GameTestWorld _game = new();
    private readonly DesktopAdService _ads = new(new DesktopAdOptions { LoadSeconds = 1f, RewardedSeconds = 5f }, OffThread.Run);
    private readonly ADManager _manager;

    public DesktopAdsTests()
    {
        _game.World.Services.Set<IAdService>(new GameObject(_game.World, "DesktopAds").AddComponent(_ads));
        _manager = _game.Add<ADManager>("ADManager");
        _game.Host.RunFrames(2); // start, then the initialised event is handled and the first ad loads
        _game.Host.RunSeconds(1.1f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Only_a_video_watched_to_the_end_grants_its_reward(bool closeEarly, int expectedGrants)
    {
        var grants = 0;
        _manager.ShowVideo(() => grants++);
        Assert.True(_ads.RewardedOverlay.Visible);
        Assert.True(_manager.IsVideoShow);

        // 3 s stops inside the 5 s video, so closing it forfeits the reward; 5.1 s runs past its
        // end.
        _game.Host.RunSeconds(closeEarly ? 3f : 5.1f);
        if (closeEarly)
        {
            _ads.CloseRewarded();
        }
        // The events were raised off the main thread; this frame lets the manager handle them.
        _game.Host.RunFrames(1);

        Assert.Equal(expectedGrants, grants);
        Assert.False(_ads.RewardedOverlay.Visible);
        Assert.False(_manager.IsVideoShow);
    }

    [Fact]
    public void The_banner_strip_is_up_after_start()
    {
        Assert.True(_ads.BannerVisible);
        Assert.Equal(BannerPosition.BottomCenter, _ads.BannerPosition);
    }

    public void Dispose() => _game.Dispose();
}
