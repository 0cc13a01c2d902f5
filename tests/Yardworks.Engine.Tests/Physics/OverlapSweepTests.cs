/*
 * Measures where trigger contacts begin and end. A mover is placed at successive X positions from
 * -4 to 4 with one frame stepped at each, and probes on both objects record what they hear; the
 * positions of the enter and the leave are then held against a contact distance worked out from
 * the shapes. Make turns a Kind into a collider, and a separate test confirms that two solids stay
 * silent.
 */
using System.Numerics;
using Yardworks.Engine.Hosting;

namespace Yardworks.Engine.Tests.Physics;

/// <summary>A volume slides past another along X; each side must hear one enter and one leave, where the shapes really meet.</summary>
public class OverlapSweepTests
{
    /// <summary>
    /// Resolution of the sweep: a contact can be noticed up to one step late, which sets the width
    /// of the accepted ranges.
    /// </summary>
    private const float Step = 0.05f;

    public enum Kind
    {
        UnitBox,
        HalfSphere,
        UprightCapsule,
        LyingCapsule,
    }

    /// <summary>
    /// Unturned shapes touch at the sum of their half extents along X: 0.5 for a box or sphere, 1
    /// for a lying capsule, so capsule against box gives 1.5. The turned box has its corner at
    /// 0.7071. A unit box in lane 0.9 has its near side at z 0.4, where the diamond reaches 0.3071
    /// from its middle, so the distance is 0.3071 + 0.5 = 0.8071.
    /// </summary>
    [Theory]
    [InlineData(Kind.UnitBox, Kind.UnitBox, 0f, 0f, false, 1f)]
    [InlineData(Kind.HalfSphere, Kind.UnitBox, 0f, 0f, false, 1f)]
    [InlineData(Kind.HalfSphere, Kind.HalfSphere, 0f, 0f, true, 1f)]
    [InlineData(Kind.HalfSphere, Kind.UprightCapsule, 0f, 0f, false, 1f)]
    [InlineData(Kind.HalfSphere, Kind.LyingCapsule, 0f, 0f, false, 1.5f)]
    [InlineData(Kind.LyingCapsule, Kind.LyingCapsule, 0f, 0f, true, 2f)]
    [InlineData(Kind.LyingCapsule, Kind.UnitBox, 0f, 0f, false, 1.5f)]
    // A diamond-turned box: its bounds reach much further than the box itself.
    [InlineData(Kind.UnitBox, Kind.UnitBox, 45f, 0.9f, false, 0.8071f)]
    [InlineData(Kind.HalfSphere, Kind.UnitBox, 45f, 0.9f, false, 0.5142f)]
    [InlineData(Kind.LyingCapsule, Kind.UnitBox, 45f, 1.1f, false, 0.8092f)]
    public void Each_side_hears_one_enter_and_one_leave_at_the_contact_distance(Kind moving, Kind still, float stillYaw, float lane, bool movingIsTrigger, float contactDistance)
    {
        var world = Shapes.NewWorld();
        var host = new HeadlessHost(world);
        var target = Make(world, still, "Still", Vector3.Zero, trigger: true);
        target.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(0f, stillYaw, 0f));
        var mover = Make(world, moving, "Mover", new Vector3(-4f, 0f, lane), movingIsTrigger);
        var stillProbe = target.AddComponent<TriggerProbe>();
        var moverProbe = mover.AddComponent<TriggerProbe>();
        var enterX = float.NaN;
        var exitX = float.NaN;

        for (var x = -4f; x <= 4f; x += Step)
        {
            mover.Transform.Position = new Vector3(x, 0f, lane);
            var before = stillProbe.Events.Count;
            host.RunFrames(1);
            if (stillProbe.Events.Count > before)
            {
                if (stillProbe.Events[^1] == "enter:Mover")
                {
                    enterX = x;
                }
                else
                {
                    exitX = x;
                }
            }
        }

        Assert.Equal(["enter:Mover", "exit:Mover"], stillProbe.Events);
        Assert.Equal(["enter:Still", "exit:Still"], moverProbe.Events);
        // For a distance of 1, the enter must fall within -1 to -0.949 and the exit within 0.999
        // to 1.05; the small slack absorbs rounding from adding up the steps.
        Assert.InRange(enterX, -contactDistance, -contactDistance + Step + 1e-3f);
        Assert.InRange(exitX, contactDistance - 1e-3f, contactDistance + Step);
    }

    [Fact]
    public void Two_solids_never_report()
    {
        var world = Shapes.NewWorld();
        // The centres are only 0.2 apart, so the shapes overlap deeply and it is the missing
        // trigger flag that keeps them silent.
        var a = Shapes.Box(world, "A", Vector3.Zero, Vector3.One, trigger: false).AddComponent<TriggerProbe>();
        var b = Shapes.Sphere(world, "B", new Vector3(0.2f, 0f, 0f), 0.5f, trigger: false).AddComponent<TriggerProbe>();

        new HeadlessHost(world).RunFrames(3);

        Assert.Empty(a.Events);
        Assert.Empty(b.Events);
    }

    /// <summary>
    /// The expected contact distances rely on these sizes: a capsule is 2 long with its caps
    /// included, so a lying one reaches 1 from its centre. The fallback arm builds LyingCapsule.
    /// </summary>
    private static GameObject Make(World world, Kind kind, string name, Vector3 position, bool trigger) => kind switch
    {
        Kind.UnitBox => Shapes.Box(world, name, position, Vector3.One, trigger),
        Kind.HalfSphere => Shapes.Sphere(world, name, position, 0.5f, trigger),
        Kind.UprightCapsule => Shapes.Capsule(world, name, position, 0.5f, 2f, Engine.Physics.CapsuleDirection.Y, trigger),
        _ => Shapes.Capsule(world, name, position, 0.5f, 2f, Engine.Physics.CapsuleDirection.X, trigger),
    };
}
