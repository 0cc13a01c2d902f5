using System.Diagnostics;
using Yardworks.Engine;

namespace Yardworks.Bench.RealPlay;

/// <summary>Adds up where the frames' time went: per part of the step, and per kind of behaviour within Update and LateUpdate.</summary>
internal sealed class StepBreakdown : IStepProbe
{
    private readonly long[] _phases = new long[Enum.GetValues<StepPhase>().Length];
    private readonly Dictionary<Type, long> _behaviours = [];

    public void PhaseDone(StepPhase phase, long ticks) => _phases[(int)phase] += ticks;

    public void BehaviourDone(Behaviour behaviour, long ticks)
    {
        var type = behaviour.GetType();
        _behaviours[type] = _behaviours.GetValueOrDefault(type) + ticks;
    }

    /// <summary>The parts' mean microseconds per frame over <paramref name="frames"/>, then the <paramref name="top"/> costliest behaviours.</summary>
    public void Print(int frames, int top)
    {
        Console.WriteLine("| part of the step | µs per frame |");
        Console.WriteLine("|---|---:|");
        foreach (var phase in Enum.GetValues<StepPhase>())
        {
            Console.WriteLine($"| {phase} | {PerFrame(_phases[(int)phase], frames):0.00} |");
        }
        Console.WriteLine("| behaviour (Update and LateUpdate) | µs per frame |");
        Console.WriteLine("|---|---:|");
        var costliest = _behaviours.OrderByDescending(b => b.Value).Take(top);
        foreach (var (type, ticks) in costliest)
        {
            Console.WriteLine($"| {type.Name} | {PerFrame(ticks, frames):0.00} |");
        }
    }

    private static double PerFrame(long ticks, int frames) => ticks * 1_000_000.0 / Stopwatch.Frequency / frames;
}
