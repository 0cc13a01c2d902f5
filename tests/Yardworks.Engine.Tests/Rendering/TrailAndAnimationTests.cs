/*
 * Checks two components that change with time: a trail that records where its object has been, and
 * a state machine that plays clips on a transform. Both tests advance a headless host by fixed
 * frames and compare the outcome with positions worked out by hand.
 */
using System.Numerics;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.Tests.Rendering;

public class TrailAndAnimationTests
{
    [Fact]
    public void A_trail_keeps_recent_points_within_its_capacity_and_drops_old_ones()
    {
        var world = new World(new WorldOptions { RethrowErrors = true });
        var trail = new GameObject(world, "Trail").AddComponent<TrailRenderer>();
        trail.Capacity = 4;
        trail.Lifetime = 0.5f;
        var host = new HeadlessHost(world, 0.1f);

        for (var i = 1; i <= 6; i++)
        {
            trail.Transform.Position = new Vector3(i, 0f, 0f);
            host.RunFrames(1);
        }
        // Point 2 is only 0.4 s old here, within the 0.5 s lifetime, so it was the capacity that
        // pushed it out. Index 0 is the oldest point kept.
        Assert.Equal(4, trail.PointCount);
        Assert.Equal(new Vector3(3f, 0f, 0f), trail.GetPoint(0));
        Assert.Equal(new Vector3(6f, 0f, 0f), trail.GetPoint(3));

        // Standing still for 0.6 s outlasts the lifetime of the older points, yet the count
        // settles at one, not zero.
        host.RunFrames(6);
        Assert.Equal(1, trail.PointCount);
    }

    [Fact]
    public void A_trigger_moves_between_states_and_a_one_shot_clip_hands_over_when_done()
    {
        var log = new MemoryLog();
        var world = new World(new WorldOptions { RethrowErrors = true, Log = log });
        var go = new GameObject(world, "Aura");
        go.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var pulse = new AnimationClip(false,
            new AnimationKey(0f, Vector3.Zero, Vector3.One),
            new AnimationKey(0.5f, new Vector3(0f, 2f, 0f), new Vector3(2f)));
        var states = go.AddComponent<AnimationStates>()
            .AddState("Idle")
            .AddState("UpgradeAura", pulse, next: "Idle")
            .AddTransition("Upgrade", "UpgradeAura", from: "Idle");
        var host = new HeadlessHost(world, 0.25f);

        states.SetTrigger("Upgrade");
        host.RunFrames(1);
        // The transition starts from Idle and no state is current yet, so the trigger stays
        // pending until Play makes Idle current.
        Assert.Null(states.CurrentState);

        states.Play("Idle");
        host.RunFrames(1);
        Assert.Equal("UpgradeAura", states.CurrentState);
        // Keys are offsets from the rest position: halfway through the clip the offset is 1, added
        // to the resting height of 1.
        Assert.Equal(new Vector3(0f, 2f, 0f), go.Transform.LocalPosition);

        host.RunFrames(1);
        Assert.Equal("Idle", states.CurrentState);
        // Idle has no clip, so the scale from the last key stays in place after the handover.
        Assert.Equal(new Vector3(2f), go.Transform.LocalScale);

        states.Play("Missing");
        Assert.Equal("Idle", states.CurrentState);
        Assert.True(log.Contains("no animation state 'Missing'"));
    }
}
