/*
 * Checks what the manager makes of a configuration once it is held: the pickup switch, the audit
 * rule for intervals, and the defaults when there is no address. Arrived serves a document from
 * CannedHttpGet, without a network, and returns a fixture whose manager has already applied it.
 */
namespace Yardworks.Tests.services;

public class RemoteConfigTests
{
    /// <summary>
    /// Any nonzero checkState tried, 2 included, leaves pullVideo as sent; it never turns a 0 into
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)] // the feature switch off forces the video pickup off
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 1)]
    [InlineData(1, 0, 0)]
    public async Task A_zero_checkState_forces_pullVideo_to_zero(int checkState, int pullVideo, int expected)
    {
        using var f = await Arrived($$"""{"checkState":{{checkState}},"pullVideo":{{pullVideo}}}""");

        Assert.Equal(expected, f.Manager.RemoteGameConfig.pullVideo);
    }

    [Theory]
    [InlineData("""{"inAudit":true,"videoShowInterval":300,"showRateTime":60,"SupporterShowInterval":30}""", int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData("""{"videoShowInterval":300}""", int.MaxValue, int.MaxValue, int.MaxValue)] // audit is on unless the document turns it off
    [InlineData("""{"inAudit":false,"videoShowInterval":300,"showRateTime":60,"SupporterShowInterval":30}""", 300, 60, 30)]
    [InlineData(null, int.MaxValue, int.MaxValue, 120)] // nothing held yet
    public async Task In_audit_the_intervals_are_the_largest_integer_and_the_interstitial_timer_takes_that(string? document, int video, int rate, int supporter)
    {
        // With no document the supporter interval is 120 rather than the audit maximum, and the
        // interstitial timer has not been switched on.
        using var f = document is null ? new AdsFixture().Started() : await Arrived(document);

        Assert.Equal((video, rate, supporter), (f.Manager.videoShowInterval, f.Manager.showRateTime, f.Manager.SupporterShowInterval));
        var interstitial = f.Manager._interstitialMananger!;
        Assert.Equal(document is not null, interstitial.checkVideoShow);
        if (document is not null)
        {
            Assert.Equal(video, interstitial.interstitialShowInterval);
            Assert.Equal("interstitial-unit", interstitial.adUnitId);
        }
    }

    [Fact]
    public void Without_an_address_the_game_runs_on_the_defaults_and_says_so_once()
    {
        var http = new CannedHttpGet("{}");
        using var f = new AdsFixture(http: http).Started();
        // Two more seconds of frames would reveal a late request or a repeated log line.
        f.Game.Host.RunSeconds(2f);

        Assert.Equal(0, http.Requests);
        Assert.Null(f.Manager.ConfigRequest);
        Assert.Single(f.Game.Log.Lines, l => l.Contains("remote configuration", StringComparison.Ordinal));
        // Not all defaults are zero: smallBtnClose is 1 and inAudit is true.
        Assert.Equal((0, 1, 0, 0, true), (f.Manager.RemoteGameConfig.checkState, f.Manager.RemoteGameConfig.smallBtnClose,
            f.Manager.RemoteGameConfig.moneyRewardTime, f.Manager.RemoteGameConfig.pullVideo, f.Manager.RemoteGameConfig.inAudit));
    }

    /// <summary>
    /// Started runs the frame that creates ConfigRequest, so it must come before the await; the
    /// last frame applies the answer. The caller owns and disposes the fixture.
    /// </summary>
    private static async Task<AdsFixture> Arrived(string document)
    {
        var f = new AdsFixture(http: new CannedHttpGet(document), configUrl: "https://config.invalid/gp.json").Started();
        await f.Manager.ConfigRequest!;
        f.Game.Host.RunFrames(1);
        return f;
    }
}
