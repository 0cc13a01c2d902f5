/*
 * Runs the ad manager against a fake SDK and checks start-up, rewarded videos, retry delays and
 * the interstitial timer. A test raises an SDK event on a fake, then runs a frame, because the
 * manager handles events in a later frame and not inside the callback. Results are read from the
 * list of calls each fake received. Tests about timing use their own host with a fixed step of a
 * quarter second on the same world.
 */
using Yardworks.Engine.Hosting;
using Yardworks.Services;

namespace Yardworks.Tests.services;

public class ADManagerTests
{
    [Fact]
    public void The_first_frame_publishes_the_manager_and_brings_up_the_sdk_which_then_preloads()
    {
        using var f = new AdsFixture();
        // Creating the manager does not publish it; that happens in the first frame.
        Assert.Null(ADManager.inst);

        f.Game.Host.RunFrames(1);

        Assert.Same(f.Manager, ADManager.inst);
        Assert.True(f.Game.Log.Contains("ADManager......Start!"));
        // The order matters: the key and the verbose setting reach the SDK before it is
        // initialized. No video is requested until the SDK reports that it is ready.
        Assert.Equal(["key sdk-key", "verbose False", "initialize"], f.Ads.Calls);
        Assert.Empty(f.Ads.Rewarded.Calls);

        f.Ads.RaiseInitialized();
        f.Game.Host.RunFrames(1);

        Assert.Equal(["load video-unit"], f.Ads.Rewarded.Calls);
        Assert.Equal(["create banner-unit BottomCenter"], f.Ads.Banner.Calls);
        f.Ads.Banner.RaiseLoaded();
        f.Game.Host.RunFrames(1);
        // The banner is created first and shown only once it has loaded.
        Assert.Equal(["create banner-unit BottomCenter", "show banner-unit"], f.Ads.Banner.Calls);
    }

    [Fact]
    public void In_the_authoring_editor_a_video_grants_at_once_and_no_ad_is_loaded_or_shown()
    {
        using var f = new AdsFixture(isEditor: true).Started();
        var granted = 0;

        f.Manager.ShowVideo(() => granted++);

        // Checked before any frame runs, so the grant happens inside ShowVideo itself.
        Assert.Equal(1, granted);
        // Time passes so that a load begun late, or retried, would also be noticed.
        f.Game.Host.RunSeconds(5f);
        Assert.Empty(f.Ads.Rewarded.Calls);
        Assert.Empty(f.Ads.Banner.Calls);
    }

    [Fact]
    public void A_reward_runs_on_the_main_thread_in_a_later_frame_and_only_once()
    {
        using var f = new AdsFixture().Started();
        // A video is ready beforehand, so ShowVideo can show it at once.
        f.Ads.Rewarded.RaiseLoaded();
        f.Game.Host.RunFrames(1);
        var grantedOn = new List<int>();

        f.Manager.ShowVideo(() => grantedOn.Add(Environment.CurrentManagedThreadId));
        Assert.True(f.Manager.IsVideoShow);
        f.Ads.Rewarded.RaiseReward();
        f.Ads.Rewarded.RaiseReward(); // an SDK that reports twice still pays once
        // Raising the event does not run the callback; the reward waits for the next frame.
        Assert.Empty(grantedOn);

        var stepThread = Environment.CurrentManagedThreadId;
        f.Game.Host.RunFrames(1);

        // A single entry proves that the reward ran once, and its id that it ran on the thread
        // stepping the frames.
        Assert.Equal([stepThread], grantedOn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_that_hides_or_fails_to_display_ends_the_showing_and_loads_the_next_at_once(bool hidden)
    {
        using var f = new AdsFixture().Started();
        f.Ads.Rewarded.RaiseLoaded();
        f.Game.Host.RunFrames(1);
        f.Manager.ShowVideo(() => { });
        // Earlier calls are counted so that only those made after the video ended are compared.
        var callsBefore = f.Ads.Rewarded.Calls.Count;

        if (hidden)
        {
            f.Ads.Rewarded.RaiseHidden();
        }
        else
        {
            f.Ads.Rewarded.RaiseDisplayFailed();
        }
        f.Game.Host.RunFrames(1);

        Assert.False(f.Manager.IsVideoShow);
        // Exactly one new load in the very next frame, with no retry delay.
        Assert.Equal(["load video-unit"], f.Ads.Rewarded.Calls[callsBefore..]);
    }

    [Fact]
    public void A_video_asked_for_while_none_is_ready_shows_when_one_loads_even_much_later()
    {
        using var f = new AdsFixture().Started();
        var granted = false;

        f.Manager.ShowVideo(() => granted = true);
        Assert.Equal(0, f.Ads.Rewarded.Shows);
        // The request stays pending for 30 seconds, so it must not expire while no video is ready.
        f.Game.Host.RunSeconds(30f);
        f.Ads.Rewarded.RaiseLoaded();
        f.Game.Host.RunFrames(1);

        Assert.Equal(1, f.Ads.Rewarded.Shows);
        Assert.True(f.Manager.IsVideoShow);
        f.Ads.Rewarded.RaiseReward();
        f.Game.Host.RunFrames(1);
        Assert.True(granted);
    }

    [Fact]
    public void A_request_whose_load_fails_is_dropped()
    {
        using var f = new AdsFixture().Started();
        f.Manager.ShowVideo(() => { });

        f.Ads.Rewarded.RaiseLoadFailed();
        f.Game.Host.RunFrames(1);
        // A video that loads after the failure must not be shown, because the request that wanted
        // it is gone.
        f.Ads.Rewarded.RaiseLoaded();
        f.Game.Host.RunFrames(1);

        Assert.Equal(0, f.Ads.Rewarded.Shows);
        Assert.False(f.Manager.IsVideoShow);
    }

    /// <summary>
    /// Selects which kind of ad the shared retry test drives.
    /// </summary>
    public enum Format
    {
        Video,
        Banner,
    }

    [Theory]
    [InlineData(Format.Video)]
    [InlineData(Format.Banner)]
    public void Failed_loads_retry_after_2_4_8_16_32_64_64_seconds_and_a_load_resets_the_back_off(Format format)
    {
        using var f = new AdsFixture().Started();
        // A quarter second is exact in binary and divides every expected delay, so a retry falls
        // exactly on a frame.
        var host = new HeadlessHost(f.Game.World, 0.25f);
        // Each new attempt adds a call to the fake, so a growing count marks a retry.
        Func<int> attempts = format == Format.Video ? () => f.Ads.Rewarded.Calls.Count : () => f.Ads.Banner.Calls.Count;
        Action fail = format == Format.Video ? f.Ads.Rewarded.RaiseLoadFailed : f.Ads.Banner.RaiseLoadFailed;

        var delays = new List<float>();
        for (var i = 0; i < 7; i++)
        {
            delays.Add(SecondsToNextAttempt(host, fail, attempts));
        }
        // The delay doubles with each failure in a row and stops growing at 64 seconds.
        Assert.Equal([2f, 4f, 8f, 16f, 32f, 64f, 64f], delays);

        if (format == Format.Video)
        {
            f.Ads.Rewarded.RaiseLoaded();
        }
        else
        {
            f.Ads.Banner.RaiseLoaded();
        }
        // The success is handled before measuring starts; otherwise the banner's show call would
        // be counted as a new attempt.
        host.RunFrames(1);
        // After a success the next failure waits 2 seconds again, not 64.
        Assert.Equal(2f, SecondsToNextAttempt(host, fail, attempts));
    }

    [Fact]
    public void An_interstitial_waits_its_interval_of_game_time_and_pauses_while_a_video_is_on_screen()
    {
        using var f = new AdsFixture().Started();
        var interstitial = f.Manager._interstitialMananger!;
        interstitial.adUnitId = "interstitial-unit";
        interstitial.interstitialShowInterval = 10;
        interstitial.checkVideoShow = true;
        var host = new HeadlessHost(f.Game.World, 0.25f);

        host.RunSeconds(4f);
        // The flag is set directly, which pauses the timer without playing a video. The 20 seconds
        // that follow do not count towards the interval.
        f.Manager.videoMananger!.isVideoShowing = true;
        host.RunSeconds(20f);
        Assert.Empty(f.Ads.Interstitial.Calls);

        f.Manager.videoMananger.isVideoShowing = false;
        // 4 + 5.75 = 9.75 seconds have counted, one frame short of the interval of 10; the next
        // quarter second completes it.
        host.RunSeconds(5.75f);
        Assert.Empty(f.Ads.Interstitial.Calls);
        host.RunFrames(1);
        Assert.Equal(["load interstitial-unit"], f.Ads.Interstitial.Calls);

        f.Ads.Interstitial.RaiseLoaded();
        host.RunFrames(1);
        Assert.Equal("show interstitial-unit", f.Ads.Interstitial.Calls[^1]);
        Assert.True(interstitial.isShowing);
    }

    /// <summary>Fails the current attempt, then measures the game time until the component tries again.</summary>
    private static float SecondsToNextAttempt(HeadlessHost host, Action fail, Func<int> attempts)
    {
        var before = attempts();
        fail();
        host.RunFrames(1); // the failure is handled in this frame
        // The delay is measured from the frame that handled the failure, not from the moment the
        // event was raised.
        var handledAt = host.World.Time.GameTime;
        // The limit of 100 seconds lies above the longest delay of 64, so reaching it means no
        // retry came.
        Assert.True(host.RunUntil(() => attempts() > before, 100f));
        return MathF.Round(host.World.Time.GameTime - handledAt, 3); // the clock is a float sum of frame steps
    }
}
