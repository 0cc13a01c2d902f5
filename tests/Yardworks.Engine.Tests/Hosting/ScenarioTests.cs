/*
 * Exercises a helper that runs named steps and waits frame by frame for a condition. The
 * constructor hands the scenario a callback that steps the test world's host by one frame, so a
 * wait advances the same world whose frame count and clock the tests read afterwards. Failures
 * must surface as xunit exceptions that carry the step's name and the cause.
 */
using Xunit.Sdk;
using Yardworks.Engine.Tests.TestSupport;

namespace Yardworks.Engine.Tests.Hosting;

public sealed class ScenarioTests
{
    private readonly TestWorld _t = new();
    private readonly Scenario _scenario;

    public ScenarioTests() => _scenario = new Scenario(() => _t.Host.RunFrames(1), _t.Host.StepSeconds);

    private long Frames => _t.World.Time.FrameCount;

    /// <summary>
    /// The rows cover a failed assertion, an exception thrown in a step and one thrown by a wait's
    /// condition; the three must be reported alike.
    /// </summary>
    public static TheoryData<string, Action<Scenario>> Failures => new()
    {
        { "Assert.Equal() Failure", s => s.Step("drive to the shredder", () => Assert.Equal(1, 2)) },
        { "no crane", s => s.Step("drive to the shredder", () => throw new InvalidOperationException("no crane")) },
        { "no crane", s => s.Until("drive to the shredder", () => throw new InvalidOperationException("no crane"), 1f) },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_inside_a_step_names_the_step_and_keeps_its_cause(string cause, Action<Scenario> run)
    {
        var failure = Assert.ThrowsAny<XunitException>(() => run(_scenario));

        Assert.StartsWith("step 'drive to the shredder' failed: ", failure.Message);
        Assert.Contains(cause, failure.Message);
        Assert.Contains(cause, failure.InnerException!.Message);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(45)]
    public void Until_stops_on_the_frame_the_condition_first_holds(int frames)
    {
        var looks = 0;

        var taken = _scenario.Until("wait", () =>
        {
            looks++;
            return Frames == frames;
        }, 1f);

        Assert.Equal(frames, taken);
        Assert.Equal(frames, Frames);
        // The condition is looked at once before the first frame and once after each, so 45 frames
        // take 46 looks, and a condition that already holds runs no frame.
        Assert.Equal(frames + 1, looks);
    }

    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(2f, 120)]
    public void Until_fails_after_the_given_game_seconds_naming_the_step_and_the_wait(float seconds, int frames)
    {
        var failure = Assert.ThrowsAny<XunitException>(() =>
            _scenario.Until("the money is paid", () => false, seconds, () => "money 0, expected 40"));

        // With steps of 1/60 s, a limit of 0.5 s allows 30 frames and 2 s allows 120.
        Assert.Equal(frames, Frames);
        Near.Equal(seconds, _t.World.Time.GameTime, 1e-4f);
        Assert.Equal($"step 'the money is paid' failed: not reached within {seconds:0.###} s ({frames} frames): money 0, expected 40", failure.Message);
    }
}
