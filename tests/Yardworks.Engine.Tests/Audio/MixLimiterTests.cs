/*
 * Pins the curve of MixLimiter.Limit: samples up to the knee pass unchanged on either side of
 * zero, louder ones bend below full scale, and the two parts meet at the knee.
 */
using Yardworks.Engine.Audio;

namespace Yardworks.Engine.Tests.Audio;

public sealed class MixLimiterTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(-0.5f)]
    [InlineData(MixLimiter.Knee)]
    [InlineData(-MixLimiter.Knee)]
    public void QuietSoundPassesUntouched(float sample) => Assert.Equal(sample, MixLimiter.Limit(sample));

    [Theory]
    [InlineData(0.85f)]
    [InlineData(1f)]
    [InlineData(1.6f)]
    [InlineData(4f)]
    [InlineData(1000f)]
    public void LoudSoundBendsBelowFullScaleKeepingItsSignAndOrder(float sample)
    {
        var limited = MixLimiter.Limit(sample);

        // Both ends are inclusive, so a huge sum such as 1000 may round to exactly 1.
        Assert.InRange(limited, MixLimiter.Knee, 1f);
        Assert.True(limited <= sample);
        Assert.Equal(-limited, MixLimiter.Limit(-sample));
        Assert.True(MixLimiter.Limit(sample * 1.05f) >= limited, "a louder sum must not come out quieter");
    }

    [Fact]
    public void TheBendJoinsTheStraightPartWithoutAStep()
    {
        var justAbove = MixLimiter.Limit(MixLimiter.Knee + 1e-4f);
        // The input rises by 1e-4, so the output may rise by at most 1.1 times that.
        Assert.InRange(justAbove - MixLimiter.Knee, 0f, 1.1e-4f);
    }
}
