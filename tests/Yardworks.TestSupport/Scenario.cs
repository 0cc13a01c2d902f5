using Xunit;
using Xunit.Sdk;

namespace Yardworks.TestSupport;

/// <summary>
/// A long test told as labelled steps over a game run one fixed frame at a time: whatever fails says
/// which step it was in, and waiting is counted in frames, never on the wall clock.
/// </summary>
public sealed class Scenario
{
    private readonly Action _stepFrame;
    private readonly float _frameSeconds;

    /// <param name="stepFrame">Runs one frame of the game.</param>
    /// <param name="frameSeconds">Game seconds one frame lasts.</param>
    public Scenario(Action stepFrame, float frameSeconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameSeconds);
        _stepFrame = stepFrame;
        _frameSeconds = frameSeconds;
    }

    /// <summary>Runs <paramref name="action"/>; anything it throws fails the test under the step's name, the cause kept inside.</summary>
    public void Step(string label, Action action) => Step(label, () =>
    {
        action();
        return true;
    });

    /// <summary>A step that hands on what it found, for the steps after it.</summary>
    public T Step<T>(string label, Func<T> action)
    {
        try
        {
            return action();
        }
        catch (Exception cause)
        {
            throw new XunitException($"step '{label}' failed: {cause.Message}", cause);
        }
    }

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds (looked at before the first frame and after
    /// each one) and returns how many it took; fails the step when <paramref name="seconds"/> of frames
    /// pass first, adding <paramref name="state"/> to say where the game was.
    /// </summary>
    public int Until(string label, Func<bool> condition, float seconds, Func<string>? state = null)
    {
        // The small margin keeps a whole number of frames from rounding up to one more.
        var limit = (int)MathF.Ceiling(seconds / _frameSeconds - 1e-3f);
        var frames = 0;
        Step(label, () =>
        {
            while (!condition())
            {
                if (frames >= limit)
                {
                    Assert.Fail($"not reached within {seconds:0.###} s ({frames} frames)" + (state is null ? "" : $": {state()}"));
                }
                _stepFrame();
                frames++;
            }
        });
        return frames;
    }
}
