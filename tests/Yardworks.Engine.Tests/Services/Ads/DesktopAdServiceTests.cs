/*
 * Drives the desktop ad service through loading, showing and closing, and checks the order of its
 * events and the thread they arrive on. The constructor attaches the service to a headless world,
 * so running frames is what makes loads and videos progress. Events are raised through
 * OffThread.Run, and Record notes them after checking that it is not on the test's own thread. The
 * tests then compare the recorded list with the exact sequence expected.
 */
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Services.Ads;

namespace Yardworks.Engine.Tests.Services.Ads;

public class DesktopAdServiceTests
{
    private const string Unit = "unit-r";

    private readonly HeadlessHost _host;
    private readonly DesktopAdService _ads;
    private readonly List<string> _events = new();
    /// <summary>
    /// Field initialisers run on the thread that constructs the test, which is the one Record must
    /// not be called on.
    /// </summary>
    private readonly int _mainThread = Environment.CurrentManagedThreadId;

    public DesktopAdServiceTests()
    {
        var world = new World(new WorldOptions { RethrowErrors = true });
        _host = new HeadlessHost(world, 0.125f); // exact in binary, so 5 s of frames is exactly 5 s
        // Each raise runs on a worker thread and is finished before the call returns, so tests stay exact.
        _ads = new DesktopAdService(new DesktopAdOptions { LoadSeconds = 1f, RewardedSeconds = 5f }, OffThread.Run);
        // The service is built beforehand and attached here so that the world's frames advance its
        // timers.
        new GameObject(world, "ads").AddComponent(_ads);
        _ads.Rewarded.Loaded += id => Record("loaded " + id);
        _ads.Rewarded.DisplayFailed += (id, _) => Record("display failed " + id);
        _ads.Rewarded.RewardReceived += id => Record("reward " + id);
        _ads.Rewarded.Hidden += id => Record("hidden " + id);
    }

    [Fact]
    public void A_load_fills_after_the_load_time_and_reports_off_the_main_thread()
    {
        _ads.Rewarded.Load(Unit);
        // Seven frames of 0.125 s stop one frame short of the 1 s load time; the eighth completes
        // it.
        _host.RunSeconds(0.875f);
        Assert.False(_ads.Rewarded.IsReady(Unit));
        Assert.Empty(_events);

        _host.RunSeconds(0.125f);

        Assert.True(_ads.Rewarded.IsReady(Unit));
        Assert.Equal(["loaded unit-r"], _events);
    }

    [Fact]
    public void Showing_with_nothing_ready_fails_the_display()
    {
        _ads.Rewarded.Show(Unit);

        // The failure is reported within the Show call itself, with no frame run in between.
        Assert.False(_ads.RewardedOverlay.Visible);
        Assert.Equal(["display failed unit-r"], _events);
    }

    [Theory]
    [InlineData(5.0f, false, new[] { "reward unit-r", "hidden unit-r" })]
    [InlineData(4.5f, true, new[] { "hidden unit-r" })]
    public void A_watched_video_rewards_before_it_hides_and_a_closed_one_only_hides(float watchSeconds, bool closeAfterwards, string[] expected)
    {
        LoadRewarded();
        _ads.Rewarded.Show(Unit);
        Assert.True(_ads.RewardedOverlay.Visible);
        // Showing uses up the loaded ad, so another Load is needed before the unit is ready again.
        Assert.False(_ads.Rewarded.IsReady(Unit));

        // At 5 s the video ends and the overlay closes by itself; at 4.5 s it is still open, so
        // the test has to close it.
        _host.RunSeconds(watchSeconds);
        if (closeAfterwards)
        {
            _ads.CloseRewarded();
        }

        Assert.False(_ads.RewardedOverlay.Visible);
        Assert.Equal(expected, _events);
    }

    [Fact]
    public void The_banner_shows_once_it_has_loaded_and_hides_on_request()
    {
        _ads.Banner.Create("unit-b", BannerPosition.BottomCenter);
        // Show comes before the banner has loaded; the request is remembered and takes effect when
        // the load finishes, without a second call.
        _ads.Banner.Show("unit-b");
        Assert.False(_ads.BannerVisible);

        _host.RunSeconds(1f);
        Assert.True(_ads.BannerVisible);
        Assert.Equal(BannerPosition.BottomCenter, _ads.BannerPosition);

        _ads.Banner.Hide("unit-b");
        Assert.False(_ads.BannerVisible);
    }

    private void LoadRewarded()
    {
        _ads.Rewarded.Load(Unit);
        _host.RunSeconds(1f);
        // Drops the "loaded" event so that tests compare only what happens from Show onward.
        _events.Clear();
    }

    private void Record(string e)
    {
        Assert.NotEqual(_mainThread, Environment.CurrentManagedThreadId);
        lock (_events)
        {
            _events.Add(e);
        }
    }
}
