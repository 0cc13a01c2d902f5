using System.Diagnostics;
using Yardworks.Engine;

namespace Yardworks.Bench.RealPlay;

/// <summary>
/// Adds up where the frames' time and the frame thread's allocations went: per part of the step,
/// and per kind of behaviour within Update and LateUpdate. The bytes are those allocated since the
/// probe last heard, so a part's own bytes leave out the behaviours' within it.
/// </summary>
internal sealed class StepBreakdown : IStepProbe
{
    private readonly Cost[] _phases = new Cost[Enum.GetValues<StepPhase>().Length];
    private readonly Dictionary<Type, Cost> _behaviours = [];
    private long _allocated = GC.GetAllocatedBytesForCurrentThread();

    /// <summary>What the frame thread allocated up to here (the bot's turn) is none of the step's.</summary>
    public void StepBegins() => _allocated = GC.GetAllocatedBytesForCurrentThread();

    public void PhaseDone(StepPhase phase, long ticks) => _phases[(int)phase] = _phases[(int)phase].Add(ticks, BytesSinceLast());

    public void BehaviourDone(Behaviour behaviour, long ticks)
    {
        var type = behaviour.GetType();
        _behaviours[type] = _behaviours.GetValueOrDefault(type).Add(ticks, BytesSinceLast());
    }

    /// <summary>The parts' mean cost per frame over <paramref name="frames"/>, then the <paramref name="top"/> costliest behaviours and every one that allocated.</summary>
    public void Print(int frames, int top)
    {
        Console.WriteLine("| part of the step | µs per frame | B per frame |");
        Console.WriteLine("|---|---:|---:|");
        foreach (var phase in Enum.GetValues<StepPhase>())
        {
            Print(phase.ToString(), _phases[(int)phase], frames);
        }
        Console.WriteLine("| behaviour (Update and LateUpdate) | µs per frame | B per frame |");
        Console.WriteLine("|---|---:|---:|");
        var rank = 0;
        foreach (var (type, cost) in _behaviours.OrderByDescending(b => b.Value.Ticks))
        {
            if (rank++ < top || cost.Bytes > 0)
            {
                Print(type.Name, cost, frames);
            }
        }
    }

    private long BytesSinceLast()
    {
        var now = GC.GetAllocatedBytesForCurrentThread();
        var bytes = now - _allocated;
        _allocated = now;
        return bytes;
    }

    private static void Print(string name, Cost cost, int frames) =>
        Console.WriteLine($"| {name} | {cost.Ticks * 1_000_000.0 / Stopwatch.Frequency / frames:0.00} | {(double)cost.Bytes / frames:0.00} |");

    private readonly record struct Cost(long Ticks, long Bytes)
    {
        public Cost Add(long ticks, long bytes) => new(Ticks + ticks, Bytes + bytes);
    }
}
