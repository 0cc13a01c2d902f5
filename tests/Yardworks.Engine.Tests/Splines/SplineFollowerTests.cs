/*
 * Checks that a follower's relative position, from 0 to 1, places and turns it along a spline.
 * Rail builds a world holding a spline and a follower already joined to it; the tests set Position
 * or swap the spline and compare the resulting transform with hand-worked points. Setting either
 * one moves the follower at once, so no frames are run.
 */
using System.Numerics;
using Yardworks.Engine.Splines;

namespace Yardworks.Engine.Tests.Splines;

public class SplineFollowerTests
{
    private static (World World, SplineFollower Follower) Rail(params Vector3[] points)
    {
        var world = new World(new WorldOptions { Log = new MemoryLog(), RethrowErrors = true });
        var spline = new GameObject(world, "Rails").AddComponent<Spline>();
        spline.SetControlPoints(points);
        var follower = new GameObject(world, "Wagon").AddComponent<SplineFollower>();
        follower.Spline = spline;
        return (world, follower);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance)
    {
        // Compares by distance, because positions found by length along a curve are close to the
        // ideal point but not exact.
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1f, 10f)]
    [InlineData(1.7f, 10f)]
    [InlineData(-3f, 0f)]
    public void Relative_positions_go_by_length_not_by_control_point(float position, float expectedZ)
    {
        // Unevenly spaced points: halfway by count would be z = 2.
        var (_, follower) = Rail(Vector3.Zero, new Vector3(0f, 0f, 2f), new Vector3(0f, 0f, 10f));

        follower.Position = position;

        AssertNear(new Vector3(0f, 0f, expectedZ), follower.Transform.Position, 0.05f);
        AssertNear(Vector3.UnitZ, follower.Transform.Forward, 0.01f);
        Assert.InRange(follower.Position, 0f, 1f);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(0.5f, 10f, 0f, 0f, 0.7071f, 0.7071f)]
    [InlineData(1f, 10f, 0f, 10f, 0f, 1f)]
    public void The_follower_faces_along_a_bending_rail(float position, float x, float y, float z, float facingX, float facingZ)
    {
        var (_, follower) = Rail(Vector3.Zero, new Vector3(10f, 0f, 0f), new Vector3(10f, 0f, 10f));

        follower.Position = position;

        AssertNear(new Vector3(x, y, z), follower.Transform.Position, 0.05f);
        AssertNear(new Vector3(facingX, 0f, facingZ), follower.Transform.Forward, 0.01f);
    }

    [Fact]
    public void Rails_move_with_their_object_and_a_new_spline_takes_over_at_the_same_relative_position()
    {
        var (world, follower) = Rail(Vector3.Zero, new Vector3(0f, 0f, 10f));
        follower.Position = 1f;
        var rails = follower.Spline!;
        rails.Transform.Position = new Vector3(100f, 0f, 0f);
        // A yaw of 90 degrees turns +Z into +X, so the local midpoint (0, 0, 5) lands at 100 + 5 =
        // 105 on x.
        rails.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(0f, 90f, 0f));

        follower.Position = 0.5f;
        AssertNear(new Vector3(105f, 0f, 0f), follower.Transform.Position, 0.05f);
        AssertNear(Vector3.UnitX, follower.Transform.Forward, 0.01f);

        var siding = new GameObject(world, "Siding");
        siding.Transform.Position = new Vector3(0f, 0f, -50f);
        new GameObject(world, "a", siding.Transform).Transform.LocalPosition = Vector3.Zero;
        new GameObject(world, "b", siding.Transform).Transform.LocalPosition = new Vector3(-4f, 0f, 0f);
        var next = siding.AddComponent<Spline>();
        // Reads the children present at this moment, so they have to be created and placed first;
        // their order, a then b, makes the rail run toward -X.
        next.SetControlPointsFromChildren();
        // Position is not set again: the kept 0.5 now falls halfway along the 4 unit siding, at x
        // = -2.
        follower.Spline = next;

        AssertNear(new Vector3(-2f, 0f, -50f), follower.Transform.Position, 0.05f);
        AssertNear(-Vector3.UnitX, follower.Transform.Forward, 0.01f);
    }
}
