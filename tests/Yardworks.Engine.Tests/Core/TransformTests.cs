/*
 * Covers the geometry and hierarchy of Transform together with the EulerAngles conversions it
 * relies on. Angles are in degrees, a yaw turns +Z towards +X, and results are compared through
 * the Near helpers because of float rounding. The hierarchy tests spawn small trees, change local
 * or world values on one node and read the effect on another, including after a move of an
 * ancestor or a change of parent.
 */
using System.Numerics;
using Yardworks.Engine.Tests.TestSupport;

namespace Yardworks.Engine.Tests.Core;

public class TransformTests
{
    private readonly TestWorld _t = new();

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 45f, 60f)]
    [InlineData(-30f, -120f, 200f)]
    [InlineData(0f, 725f, 0f)]
    [InlineData(90f, 30f, 10f)]
    [InlineData(-90f, 15f, 40f)]
    [InlineData(89.9f, 10f, 0f)]
    [InlineData(179f, 0f, -1f)]
    public void Euler_angles_read_back_give_the_same_rotation_within_0_to_360(float x, float y, float z)
    {
        var rotation = EulerAngles.ToQuaternion(new Vector3(x, y, z));

        var angles = EulerAngles.FromQuaternion(rotation);

        // Rotations are compared, not angles, because several angle triples can give one rotation.
        // At a pitch of 90 or -90 yaw and roll turn about the same axis, so the triple read back
        // may differ from the one put in.
        Near.SameRotation(rotation, EulerAngles.ToQuaternion(angles));
        // The upper limit sits just below 360, so a full turn has to read as 0; a yaw of 725, for
        // example, comes back as about 5.
        Assert.All([angles.X, angles.Y, angles.Z], a => Assert.InRange(a, 0f, 360f - 1e-4f));
    }

    [Fact]
    public void Plain_angles_read_back_unchanged_and_wrapped()
    {
        Near.Equal(new Vector3(30f, 45f, 60f), EulerAngles.FromQuaternion(EulerAngles.ToQuaternion(new Vector3(30f, 45f, 60f))), 1e-3f);
        Near.Equal(new Vector3(0f, 270f, 0f), EulerAngles.FromQuaternion(EulerAngles.ToQuaternion(new Vector3(0f, -90f, 0f))), 1e-3f);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(90f, 1f, 0f, 0f)]
    [InlineData(-90f, -1f, 0f, 0f)]
    [InlineData(180f, 0f, 0f, -1f)]
    public void A_yaw_turns_forward_from_plus_Z_towards_plus_X(float yaw, float fx, float fy, float fz)
    {
        var go = _t.Spawn();
        go.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);

        Near.Equal(new Vector3(fx, fy, fz), go.Transform.Forward);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 1f, 0f)]
    [InlineData(0f, 1f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, 1f)]
    [InlineData(0f, -1f, 0f, 0f, 1f, 0f)]
    [InlineData(1f, 2f, 3f, 0f, 1f, 0f)]
    public void Look_rotation_points_forward_along_the_direction_for_any_up(float fx, float fy, float fz, float ux, float uy, float uz)
    {
        // In three of the rows up is parallel or opposite to forward and so fixes no sideways
        // axis; the result must still point forward, without NaN.
        var forward = Vector3.Normalize(new Vector3(fx, fy, fz));

        var rotation = EulerAngles.LookRotation(forward, new Vector3(ux, uy, uz));

        Near.Equal(forward, Vector3.Transform(Vector3.UnitZ, rotation));
    }

    [Fact]
    public void A_child_is_placed_by_its_parents_position_rotation_and_scale()
    {
        var parent = _t.Spawn("parent").Transform;
        parent.LocalPosition = new Vector3(10f, 0f, 0f);
        parent.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        parent.LocalScale = new Vector3(2f);
        var child = _t.Spawn("child", parent).Transform;
        child.LocalPosition = new Vector3(1f, 0f, 0f);
        child.LocalEulerAngles = new Vector3(0f, 90f, 0f);

        // The child's (1, 0, 0) is doubled to (2, 0, 0), turned by the 90 degree yaw to (0, 0,
        // -2), then moved by 10 along X.
        Near.Equal(new Vector3(10f, 0f, -2f), child.Position);
        Near.Equal(new Vector3(0f, 180f, 0f), child.EulerAnglesWorld, 1e-3f);
        Near.Equal(new Vector3(2f), child.LossyScale);
        Near.Equal(child.LocalPosition, parent.InverseTransformPoint(child.Position));

        child.Position = new Vector3(10f, 4f, 0f);
        // Setting the world position works backwards: 4 above the parent, divided by its scale of
        // 2, is a local height of 2.
        Near.Equal(new Vector3(0f, 2f, 0f), child.LocalPosition);
    }

    [Fact]
    public void Moving_an_ancestor_moves_descendants_whose_placement_was_already_read()
    {
        var root = _t.Spawn("root").Transform;
        var middle = _t.Spawn("middle", root).Transform;
        var leaf = _t.Spawn("leaf", middle).Transform;
        middle.LocalPosition = new Vector3(0f, 1f, 0f);
        leaf.LocalPosition = new Vector3(0f, 0f, 1f);
        // Reading the position first matters: a world placement kept from this read must not
        // survive the moves below.
        Near.Equal(new Vector3(0f, 1f, 1f), leaf.Position);
        var version = leaf.WorldVersion;

        root.LocalPosition = new Vector3(5f, 0f, 0f);
        // A second move with no read in between must count too, so the leaf ends at 6 and not at
        // 5.
        root.LocalPosition = new Vector3(6f, 0f, 0f);

        Near.Equal(new Vector3(6f, 1f, 1f), leaf.Position);
        Assert.NotEqual(version, leaf.WorldVersion);
        root.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        // Relative to the root the leaf is at (0, 1, 1); the yaw turns that to (1, 1, 0), and
        // adding the root's 6 gives 7.
        Near.Equal(new Vector3(7f, 1f, 0f), leaf.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_either_the_world_or_the_local_placement(bool worldPositionStays)
    {
        var item = _t.Spawn("item").Transform;
        item.LocalPosition = new Vector3(1f, 2f, 3f);
        item.LocalEulerAngles = new Vector3(0f, 30f, 0f);
        var magnet = _t.Spawn("magnet").Transform;
        magnet.LocalPosition = new Vector3(0f, 5f, 0f);
        magnet.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        magnet.LocalScale = new Vector3(2f);

        item.SetParent(magnet, worldPositionStays);

        if (worldPositionStays)
        {
            Near.Equal(new Vector3(1f, 2f, 3f), item.Position);
            Near.Equal(new Vector3(0f, 30f, 0f), item.EulerAnglesWorld, 1e-3f);
            // To keep a world scale of 1 under a parent scaled by 2, the item's local scale has to
            // become a half.
            Near.Equal(Vector3.One, item.LossyScale);
        }
        else
        {
            Near.Equal(new Vector3(1f, 2f, 3f), item.LocalPosition);
            // The world position does change here: (1, 2, 3) is doubled, turned and raised by 5,
            // which gives (6, 9, -2).
            Near.Equal(magnet.TransformPoint(new Vector3(1f, 2f, 3f)), item.Position);
        }
        Assert.Same(magnet, item.Parent);
        // Once it has a parent, the item must leave the scene's list of roots.
        Assert.DoesNotContain(item.GameObject, _t.World.Scenes.Main.Roots);
    }

    [Fact]
    public void An_object_cannot_become_a_child_of_its_own_descendant()
    {
        var root = _t.Spawn("root").Transform;
        var child = _t.Spawn("child", root).Transform;

        // Such a link would close a loop in the tree. The refusal must also leave the old parent
        // in place.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(child));
        Assert.Null(root.Parent);
    }

    [Fact]
    public void Find_follows_a_path_of_child_names_and_FindDeep_searches_the_subtree()
    {
        var crane = _t.Spawn("crane").Transform;
        var arm = _t.Spawn("arm", crane).Transform;
        var magnet = _t.Spawn("magnet", arm).Transform;

        Assert.Same(magnet, crane.Find("arm/magnet"));
        // Each step of a path looks at direct children only, and magnet is a grandchild of crane,
        // so the bare name finds nothing.
        Assert.Null(crane.Find("magnet"));
        Assert.Same(magnet, crane.FindDeep("magnet"));
        Assert.Same(magnet.GameObject, _t.World.Scenes.Main.Find("magnet"));
    }
}
