/*
 * Checks the rules of a full-screen ad overlay without a world or frames: Open sets the length,
 * Tick passes time, PressClose tries to close, and the last two return what that step caused. A
 * rewarded overlay may be closed at any moment but pays only by running out, at which point it
 * closes itself. An interstitial refuses to close until its time is up and then waits for the
 * press.
 */
using Yardworks.Engine.Services.Ads;

namespace Yardworks.Engine.Tests.Services.Ads;

public class AdOverlayTests
{
    [Theory]
    [InlineData(4.9f, AdOverlayResult.None, AdOverlayResult.Closed)] // closed before the end: nothing earned
    [InlineData(5.0f, AdOverlayResult.Completed, AdOverlayResult.None)] // over: the overlay and its close button are gone
    public void A_rewarded_ad_earns_only_when_it_runs_to_the_end(float watchedSeconds, AdOverlayResult tickResult, AdOverlayResult closeResult)
    {
        var overlay = new AdOverlay(AdOverlayKind.Rewarded);
        overlay.Open(5f);
        Assert.True(overlay.CanClose);

        Assert.Equal(tickResult, overlay.Tick(watchedSeconds));
        Assert.Equal(closeResult, overlay.PressClose());
        Assert.False(overlay.Visible);
    }

    [Fact]
    public void A_rewarded_ad_completes_exactly_once()
    {
        var overlay = new AdOverlay(AdOverlayKind.Rewarded);
        overlay.Open(1f);

        Assert.Equal(AdOverlayResult.Completed, overlay.Tick(1f));
        // Further ticks and presses after completion return None, so a caller that acts on the
        // result grants one reward.
        Assert.Equal(AdOverlayResult.None, overlay.Tick(1f));
        Assert.Equal(AdOverlayResult.None, overlay.PressClose());
    }

    [Fact]
    public void An_interstitial_can_be_closed_only_after_its_countdown()
    {
        var overlay = new AdOverlay(AdOverlayKind.Interstitial);
        overlay.Open(3f);
        overlay.Tick(2.5f);

        Assert.Equal(AdOverlayResult.None, overlay.PressClose());
        Assert.True(overlay.Visible);
        // Half a second is left and rounds up to 1, so the display does not read 0 while closing
        // is still refused.
        Assert.Equal(1, overlay.SecondsShown);

        // Reaching the end reports nothing for an interstitial; it only unlocks the close button.
        Assert.Equal(AdOverlayResult.None, overlay.Tick(0.5f));
        Assert.True(overlay.Visible);
        Assert.True(overlay.CanClose);
        Assert.Equal(AdOverlayResult.Closed, overlay.PressClose());
        Assert.False(overlay.Visible);
    }

    [Theory]
    [InlineData(0f, 5)]
    [InlineData(0.1f, 5)]
    [InlineData(1f, 4)]
    [InlineData(4.9f, 1)]
    public void The_countdown_shows_whole_seconds_rounded_up(float elapsed, int shown)
    {
        var overlay = new AdOverlay(AdOverlayKind.Rewarded);
        overlay.Open(5f);
        overlay.Tick(elapsed);

        Assert.Equal(shown, overlay.SecondsShown);
    }
}
