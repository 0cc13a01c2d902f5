namespace Yardworks.Engine;

/// <summary>
/// Hears how long each part of a frame took, in <see cref="System.Diagnostics.Stopwatch"/> ticks,
/// for a profiler. A world in play has none, and then nothing is timed.
/// </summary>
public interface IStepProbe
{
    void PhaseDone(StepPhase phase, long ticks);

    /// <summary>One behaviour's Update or LateUpdate.</summary>
    void BehaviourDone(Behaviour behaviour, long ticks);
}

/// <summary>The parts of <see cref="World.Step(float, float)"/>, in their order.</summary>
public enum StepPhase
{
    MainThread,
    Physics,
    Starts,
    Updates,
    DelayedCalls,
    Tweens,
    LateUpdates,
    Destruction,
    Scenes,
}
