/*
 * Checks the tweens that move, scale and rotate a transform, in local and in world space. The box
 * sits under a parent that is offset and scaled, so a mix-up of the two spaces gives a wrong
 * number instead of passing by chance. Each test starts its tweens, runs part of their duration,
 * often checks a halfway pose, and then checks the end. Linear easing from the constructor makes
 * progress equal to elapsed time divided by duration.
 */
using System.Numerics;
using Yardworks.Engine.Tests.TestSupport;
using Yardworks.Engine.Tweens;

namespace Yardworks.Engine.Tests.Tweens;

public class TransformTweenTests
{
    private readonly TestWorld _t = new(step: 0.125f);
    private readonly Transform _parent;
    private readonly Transform _box;

    public TransformTweenTests()
    {
        _t.World.Tweens.DefaultEase = Ease.Linear;
        _parent = _t.Spawn("parent").Transform;
        // The box starts at local zero, which is world (10, 0, 0), and one local unit is two world
        // units.
        _parent.LocalPosition = new Vector3(10f, 0f, 0f);
        _parent.LocalScale = new Vector3(2f);
        _box = _t.Spawn("box", _parent).Transform;
    }

    [Fact]
    public void World_and_local_moves_reach_their_targets_in_their_own_space()
    {
        var other = _t.Spawn("other", _parent).Transform;

        _box.MoveTo(new Vector3(0f, 4f, 0f), 0.5f);
        other.LocalMoveTo(new Vector3(0f, 4f, 0f), 0.5f);
        _t.Host.RunFrames(2);
        // Halfway from world (10, 0, 0) to (0, 4, 0). A tween that took the target as local would
        // be elsewhere.
        Near.Equal(new Vector3(5f, 2f, 0f), _box.Position);
        _t.Host.RunFrames(2);

        Near.Equal(new Vector3(0f, 4f, 0f), _box.Position);
        Near.Equal(new Vector3(0f, 4f, 0f), other.LocalPosition);
    }

    [Fact]
    public void Single_axis_tweens_leave_the_other_axes_to_other_code()
    {
        _box.LocalMoveYTo(2f, 0.5f);
        _box.MoveXTo(14f, 0.5f);
        _box.ScaleZTo(3f, 0.5f);
        _t.Host.RunFrames(2);

        // Other code writes two axes in mid-flight. Tweens that stored the whole vector at their
        // start would overwrite these values in the next frame.
        _box.LocalPosition = _box.LocalPosition with { Z = 7f };
        _box.LocalScale = _box.LocalScale with { X = 5f };
        _t.Host.RunFrames(2);

        // World X 14 is local (14 - 10) / 2 = 2. In the other direction, local Y 2 and Z 7 become
        // world 4 and 14.
        Near.Equal(new Vector3(2f, 2f, 7f), _box.LocalPosition);
        Near.Equal(new Vector3(14f, 4f, 14f), _box.Position);
        Near.Equal(new Vector3(5f, 1f, 3f), _box.LocalScale);
    }

    [Theory]
    [InlineData(nameof(TransformTweens.ScaleTo), 0f, 0f, 0f)]
    [InlineData(nameof(TransformTweens.ScaleXTo), 0f, 1f, 1f)]
    [InlineData(nameof(TransformTweens.ScaleYTo), 1f, 0f, 1f)]
    public void Scale_tweens_drive_the_local_scale_uniformly_or_on_one_axis(string kind, float x, float y, float z)
    {
        var tween = kind switch
        {
            nameof(TransformTweens.ScaleXTo) => _box.ScaleXTo(0f, 0.25f),
            nameof(TransformTweens.ScaleYTo) => _box.ScaleYTo(0f, 0.25f),
            _ => _box.ScaleTo(0f, 0.25f),
        };
        _t.Host.RunFrames(1);
        Assert.True(tween.IsActive);
        _t.Host.RunFrames(1);

        Near.Equal(new Vector3(x, y, z), _box.LocalScale);
    }

    [Fact]
    public void Rotating_to_angles_takes_the_shortest_way()
    {
        _box.LocalEulerAngles = new Vector3(0f, 350f, 0f);

        // The short way is 20 degrees up through 360, so half the time gives 0. The long way down
        // would give 180.
        _box.LocalRotateTo(new Vector3(0f, 10f, 0f), 1f);
        _t.Host.RunFrames(4);

        Near.Equal(Vector3.Zero, _box.LocalEulerAngles, 1e-3f);
    }

    [Fact]
    public void Rotating_beyond_360_turns_through_every_angle_on_the_way()
    {
        // Start and end are the same orientation, so a shortest-way turn would not move at all.
        // Here each frame turns -45 degrees: two frames read as 270, four as 180, and eight close
        // the loop.
        _box.LocalRotateTo(new Vector3(0f, 0f, -360f), 1f, RotateMode.Beyond360).SetLoops(-1);

        _t.Host.RunFrames(2);
        Near.Equal(new Vector3(0f, 0f, 270f), _box.LocalEulerAngles, 1e-3f);
        _t.Host.RunFrames(2);
        Near.Equal(new Vector3(0f, 0f, 180f), _box.LocalEulerAngles, 1e-3f);
        _t.Host.RunFrames(4);
        Near.SameRotation(Quaternion.Identity, _box.LocalRotation);
    }

    [Fact]
    public void Rotating_by_an_amount_turns_about_the_objects_own_or_the_world_axes()
    {
        var local = _t.Spawn("local").Transform;
        var world = _t.Spawn("world").Transform;
        foreach (var t in new[] { local, world })
        {
            t.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        }

        // One frame is 0.125 s of 2 s, so it turns 45 of the 720 degrees. The yaw of 90 points
        // both noses along world X. A turn about world X therefore leaves the second nose where it
        // is, while a turn about the object's own X tips the first one down.
        local.LocalRotateBy(new Vector3(720f, 0f, 0f), 2f);
        world.RotateBy(new Vector3(720f, 0f, 0f), 2f);
        _t.Host.RunFrames(1);

        // An eighth of two turns: the local spin tips the nose down, the world spin rolls about the nose.
        Near.Equal(Vector3.Normalize(new Vector3(1f, -1f, 0f)), local.Forward);
        Near.Equal(Vector3.UnitX, world.Forward);
        Near.Equal(Vector3.Normalize(new Vector3(0f, 1f, -1f)), world.Right);
        // Sixteen frames make two full turns, so both objects face their starting direction again.
        _t.Host.RunFrames(15);
        Near.Equal(Vector3.UnitX, local.Forward);
        Near.Equal(Vector3.UnitX, world.Forward);
    }

    [Fact]
    public void World_rotation_tweens_account_for_the_parents_rotation()
    {
        _parent.LocalEulerAngles = new Vector3(0f, 90f, 0f);

        _box.RotateTo(new Vector3(0f, 180f, 0f), 0.25f);
        _t.Host.RunFrames(2);

        // World yaw 180 under a parent yawed by 90 leaves 90 for the local rotation, which turns
        // local Z onto X.
        Near.Equal(-Vector3.UnitZ, _box.Forward);
        Near.Equal(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, _box.LocalRotation));
    }
}
