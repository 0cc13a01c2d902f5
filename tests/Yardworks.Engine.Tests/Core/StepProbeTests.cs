/*
 * Runs a world with one crate and checks what an IStepProbe is told during a step, and when. The
 * crate's behaviour and the probe write to the same journal, so its order is the order of the
 * calls.
 */
using Yardworks.Engine.Tests.TestSupport;

namespace Yardworks.Engine.Tests.Core;

public class StepProbeTests
{
    private readonly TestWorld _t = new();
    private readonly List<string> _journal = new();

    [Fact]
    public void A_probe_hears_every_part_of_the_step_in_order_and_each_behaviour_where_it_runs()
    {
        var crate = TestWorld.Attach(_t.Spawn("crate"), _journal);
        // A first frame without the probe keeps the crate's start-up entries out of the compared
        // journal.
        _t.Host.RunFrames(1);
        var heard = new JournalProbe(_journal);
        _t.World.Probe = heard;
        _journal.Clear();

        _t.Host.RunFrames(1);

        // "Probe heard" carries the type name of the crate's behaviour, and follows that
        // behaviour's own entry directly.
        Assert.Equal(["MainThread", "Physics", "Starts", "crate.Update", "Probe heard", "Updates", "DelayedCalls", "Tweens",
            "crate.LateUpdate", "Probe heard", "LateUpdates", "Destruction", "Scenes"], _journal);
        _t.World.Probe = null;
        _journal.Clear();
        _t.Host.RunFrames(1);
        Assert.Equal(["crate.Update", "crate.LateUpdate"], _journal);
        Assert.Same(crate, heard.Last);
    }

    private sealed class JournalProbe(List<string> journal) : IStepProbe
    {
        public Behaviour? Last { get; private set; }

        public void PhaseDone(StepPhase phase, long ticks)
        {
            Assert.True(ticks >= 0);
            journal.Add(phase.ToString());
        }

        public void BehaviourDone(Behaviour behaviour, long ticks)
        {
            Last = behaviour;
            journal.Add($"{behaviour.GetType().Name} heard");
        }
    }
}
