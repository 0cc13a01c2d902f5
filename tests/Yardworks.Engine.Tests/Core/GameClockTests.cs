/*
 * Feeds GameClock long runs of time to check that its exact game time neither drifts nor stalls.
 */
namespace Yardworks.Engine.Tests.Core;

public sealed class GameClockTests
{
    [Fact]
    public void An_hour_of_sixtieth_second_frames_adds_up_to_an_hour_without_drift()
    {
        var clock = new GameClock();
        for (var frame = 0; frame < 216_000; frame++)
        {
            clock.Advance(1f / 60f, 1f / 60f);
        }
        Assert.Equal(3600.0, clock.GameTimeExact, 0.01);
        Assert.Equal(3600f, clock.RealTimeSinceStartup, 0.01f);
    }

    [Fact]
    public void After_days_of_uptime_a_frame_still_moves_the_clock()
    {
        var clock = new GameClock();
        // Thirty days is 2,592,000 seconds, where neighbouring floats lie 0.25 apart, so a float
        // total would swallow a sixtieth.
        clock.Advance(30f * 24f * 3600f, 0f);
        var before = clock.GameTimeExact;
        clock.Advance(1f / 60f, 1f / 60f);
        Assert.True(clock.GameTimeExact > before);
    }
}
