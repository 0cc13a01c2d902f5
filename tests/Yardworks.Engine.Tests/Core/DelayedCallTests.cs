/*
 * These tests pin down calls scheduled by method name on a component: when they fire, what holds
 * them back, and what cancels or drops them. Each test spawns a private Bell in a TestWorld,
 * schedules through Invoke, then drives frames by hand and reads the counters on Bell. The world
 * steps 0.125 seconds a frame, which a float holds exactly, so delays fall on whole frames.
 */
using Yardworks.Engine.Tests.TestSupport;

namespace Yardworks.Engine.Tests.Core;

public class DelayedCallTests
{
    private readonly TestWorld _t = new(step: 0.125f);

    [Fact]
    public void A_call_fires_once_after_its_delay_in_game_time()
    {
        var bell = _t.Spawn<Bell>();
        bell.Invoke(nameof(Bell.Ring), 0.5f);

        // Three frames make 0.375 seconds, still short of 0.5; the fourth reaches the delay
        // exactly.
        _t.Host.RunFrames(3);
        Assert.Equal(0, bell.Rings);
        Assert.True(bell.IsInvoking(nameof(Bell.Ring)));

        _t.Host.RunFrames(1);
        Assert.Equal(1, bell.Rings);
        Assert.False(bell.IsInvoking(nameof(Bell.Ring)));
        // Eight more frames show that the call does not repeat.
        _t.Host.RunFrames(8);
        Assert.Equal(1, bell.Rings);
    }

    [Fact]
    public void A_stopped_game_clock_holds_calls_back()
    {
        var bell = _t.Spawn<Bell>();
        bell.Invoke(nameof(Bell.Ring), 0.25f);
        _t.World.Time.TimeScale = 0f;

        // With a time scale of 0 these ten frames add no game time, so the whole 0.25 seconds is
        // still owed afterwards and takes two frames.
        _t.Host.RunFrames(10);
        Assert.Equal(0, bell.Rings);

        _t.World.Time.TimeScale = 1f;
        _t.Host.RunFrames(2);
        Assert.Equal(1, bell.Rings);
    }

    [Fact]
    public void Cancelling_by_name_leaves_the_other_calls_of_the_component()
    {
        var bell = _t.Spawn<Bell>();
        bell.Invoke(nameof(Bell.Ring), 0.25f);
        bell.Invoke(nameof(Bell.Ring), 0.5f);
        bell.Invoke("Knock", 0.25f);

        // Both pending Ring calls must go, whatever their delays, while Knock stays due.
        bell.CancelInvoke(nameof(Bell.Ring));
        _t.Host.RunSeconds(1f);

        Assert.Equal((0, 1), (bell.Rings, bell.Knocks));
    }

    [Fact]
    public void A_call_made_by_a_call_waits_for_its_own_delay()
    {
        var bell = _t.Spawn<Bell>();
        bell.RingAgain = true;
        bell.Invoke(nameof(Bell.Ring), 0f);

        // Ring schedules itself again with delay 0, and that new call must wait for the next
        // frame; otherwise a zero delay would loop within one frame.
        _t.Host.RunFrames(1);
        Assert.Equal(1, bell.Rings);
        _t.Host.RunFrames(1);
        Assert.Equal(2, bell.Rings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_call_dies_with_its_component_even_when_due_in_the_frame_it_is_destroyed(bool destroyObject)
    {
        var bell = _t.Spawn<Bell>();
        var killer = _t.Spawn<Probe>();
        bell.Invoke(nameof(Bell.Ring), 0.125f);
        // The call is due in this very frame, but Update runs before delayed calls, so the
        // destruction comes first and must win.
        killer.OnUpdate = _ =>
        {
            if (destroyObject)
            {
                _t.World.Destroy(bell.GameObject);
            }
            else
            {
                _t.World.Destroy(bell);
            }
        };

        _t.Host.RunFrames(4);

        Assert.Equal(0, bell.Rings);
        Assert.Equal(0, _t.World.DelayedCalls.PendingCount);
    }

    [Fact]
    public void A_call_survives_a_scene_change_while_its_component_lives()
    {
        _t.World.Scenes.Register("Yard", _ => new GameObject(_t.World, "crate"));
        _t.World.Scenes.LoadAdditive("Yard");
        _t.Host.RunFrames(1);
        var bell = _t.Spawn<Bell>();
        bell.Invoke(nameof(Bell.Ring), 0.5f);

        // The bell is not part of Yard, so neither the unload nor the reload may touch its pending
        // call.
        _t.World.Scenes.Unload("Yard");
        _t.World.Scenes.LoadAdditive("Yard");
        _t.Host.RunSeconds(0.5f);

        Assert.Equal(1, bell.Rings);
    }

    [Theory]
    [InlineData("Missing")]
    [InlineData(nameof(Bell.RingTwice))]
    public void Naming_an_operation_that_cannot_be_called_logs_and_schedules_nothing(string name)
    {
        var bell = _t.Spawn<Bell>();

        bell.Invoke(name, 0.125f);
        _t.Host.RunFrames(2);

        // RingTwice exists but takes an argument, so it is refused just as a missing name is.
        Assert.True(_t.Log.Contains("[error] Bell has no operation '" + name + "'"));
        Assert.Equal(0, _t.World.DelayedCalls.PendingCount);
        Assert.Equal(0, bell.Rings);
    }

    private sealed class Bell : Behaviour
    {
        public int Rings { get; private set; }
        public int Knocks { get; private set; }
        public bool RingAgain { get; set; }

        public void RingTwice(int times) => Rings += times;

        internal void Ring()
        {
            Rings++;
            if (RingAgain)
            {
                Invoke(nameof(Ring), 0f);
            }
        }

        private void Knock() => Knocks++;
    }
}
