/*
 * Covers who hears a trigger contact and what can start or end one. The first test uses a tree of
 * parent and child volumes to show how contacts are passed on to the body at its root. The others
 * change one thing at a time, such as a parent's pose, a collider's size, a layer or a position
 * driven by physics, and step the host so that the change is noticed. Results are read from
 * TriggerProbe lists, whose order and length are part of what is checked.
 */
using System.Numerics;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Physics;

namespace Yardworks.Engine.Tests.Physics;

public class TriggerEventTests
{
    /// <summary>A crane-like tree: body root, magnet volume, and the magnet tool as its first child with a volume of its own.</summary>
    private sealed class CraneFixture
    {
        /// <summary>
        /// Shapes take world positions, so the volumes start at x -10 together with the root, 10
        /// units from the junk at the origin.
        /// </summary>
        public CraneFixture()
        {
            World = Shapes.NewWorld();
            Host = new HeadlessHost(World);
            var root = new GameObject(World, "Controller");
            root.Transform.Position = new Vector3(-10f, 0f, 0f);
            // Kinematic, so gravity does not pull the crane away and it moves only when the test
            // moves it.
            root.AddComponent<Rigidbody>().IsKinematic = true;
            Body = root.AddComponent<TriggerProbe>();
            var magnet = Shapes.Capsule(World, "MagnetTrigger", new Vector3(-10f, 0f, 0f), 1f, 2f, CapsuleDirection.Y, parent: root.Transform);
            MagnetVolume = magnet.AddComponent<TriggerProbe>();
            // Carries no probe of its own: its contacts show up only in what the junk and the body
            // hear.
            Shapes.Box(World, "Magnet", new Vector3(-10f, 0f, 0f), Vector3.One, parent: magnet.Transform);
            var junk = Shapes.Box(World, "SM_Junk_01", Vector3.Zero, Vector3.One);
            Junk = junk.AddComponent<TriggerProbe>();
            Root = root;
        }

        public World World { get; }
        public HeadlessHost Host { get; }
        public GameObject Root { get; }
        public TriggerProbe Body { get; }
        public TriggerProbe MagnetVolume { get; }
        public TriggerProbe Junk { get; }
    }

    [Fact]
    public void Both_sides_and_the_body_hear_the_contact_and_can_tell_who_touched_them()
    {
        var crane = new CraneFixture();
        crane.Host.RunFrames(1);

        // Moving the root alone carries both volumes onto the junk.
        crane.Root.Transform.Position = Vector3.Zero;
        crane.Host.RunFrames(3);

        // The junk hears one enter per touching volume, while the magnet volume's probe hears its
        // own contact but not that of its child.
        Assert.Equal(["enter:MagnetTrigger", "enter:Magnet"], crane.Junk.Events);
        Assert.Equal(["enter:SM_Junk_01"], crane.MagnetVolume.Events);
        // The body hears what its child volumes touch, and nothing of its own parts touching each other.
        Assert.Equal(["enter:SM_Junk_01", "enter:SM_Junk_01"], crane.Body.Events);
        // Others runs parallel to Events, so entry 0 is the MagnetTrigger collider and entry 1 the
        // Magnet. From them a handler can walk the tree down to a child or up to the parent.
        var magnetSide = crane.Junk.Others[0];
        Assert.Equal("Magnet", magnetSide.Transform.GetChild(0).GameObject.Name);
        Assert.Equal("MagnetTrigger", crane.Junk.Others[1].Transform.Parent!.GameObject.Name);

        crane.Root.Transform.Position = new Vector3(10f, 0f, 0f);
        crane.Host.RunFrames(3);

        Assert.Equal(["enter:MagnetTrigger", "enter:Magnet", "exit:MagnetTrigger", "exit:Magnet"], crane.Junk.Events);
        // One exit for each of the two volumes, matching the two enters.
        Assert.Equal(2, crane.Body.Count("exit:SM_Junk_01"));
    }

    [Fact]
    public void Triggers_follow_a_moving_and_turning_parent()
    {
        var world = Shapes.NewWorld();
        var host = new HeadlessHost(world);
        var zone = Shapes.Box(world, "Zone", new Vector3(5f, 0f, 0f), Vector3.One).AddComponent<TriggerProbe>();
        var vehicle = new GameObject(world, "Vehicle");
        Shapes.Sphere(world, "Scoop", Vector3.Zero, 0.5f, parent: vehicle.Transform).Transform.LocalPosition = new Vector3(0f, 0f, 5f);
        host.RunFrames(1);
        Assert.Empty(zone.Events);

        // A quarter turn about Y swings the scoop from (0, 0, 5) to (5, 0, 0), the zone's centre,
        // though its own local position is unchanged.
        vehicle.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(0f, 90f, 0f));
        host.RunFrames(1);
        Assert.Equal(["enter:Scoop"], zone.Events);

        // Takes the scoop to (5, 0, 3), where its near edge at z 2.5 is clear of the zone's edge
        // at 0.5.
        vehicle.Transform.Position = new Vector3(0f, 0f, 3f);
        host.RunFrames(1);
        Assert.Equal(["enter:Scoop", "exit:Scoop"], zone.Events);
    }

    [Fact]
    public void A_body_moved_by_physics_enters_the_trigger_it_slides_to_a_stop_in()
    {
        var world = Shapes.NewWorld();
        var host = new HeadlessHost(world);
        var seller = Shapes.Box(world, "FinalProductCollector", new Vector3(5f, 0.5f, 0f), new Vector3(4f, 1f, 4f)).AddComponent<TriggerProbe>();
        var product = Shapes.Box(world, "Product", new Vector3(0f, 0.5f, 0f), Vector3.One, trigger: false);
        var heard = product.AddComponent<TriggerProbe>();
        var body = product.AddComponent<Rigidbody>();
        // From here on the test never sets the position: physics alone carries the product into
        // the trigger.
        body.AddVelocityChange(new Vector3(8f, 0f, 0f));

        host.RunSeconds(2f);

        // The collector spans x 3 to 7. One enter and no exit means that the product came to rest
        // inside and that lying there was not reported again.
        Assert.Equal(["enter:FinalProductCollector"], heard.Events);
        Assert.Equal(1, seller.Count("enter:Product"));
        Assert.InRange(product.Transform.Position.X, 3f, 7f);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void Size_changes_at_run_time_start_and_end_overlaps()
    {
        var world = Shapes.NewWorld();
        var host = new HeadlessHost(world);
        var item = Shapes.Sphere(world, "Item", new Vector3(3f, 0f, 0f), 0.5f).AddComponent<TriggerProbe>();
        var capsule = Shapes.Capsule(world, "MagnetTrigger", Vector3.Zero, 1f, 2f, CapsuleDirection.Y).GetComponent<CapsuleCollider>()!;
        host.RunFrames(1);

        // The item's near edge is at x 2.5, so radius 1 misses it and radius 3 reaches it. The
        // height stays at 2, less than the new diameter of 6, and must not cut the reach short.
        capsule.Radius = 3f;
        host.RunFrames(1);
        Assert.Equal(["enter:MagnetTrigger"], item.Events);

        var box = Shapes.Box(world, "Gate", new Vector3(3f, 0f, 0f), new Vector3(4f, 4f, 4f)).GetComponent<BoxCollider>()!;
        host.RunFrames(1);
        box.Size = new Vector3(0.5f, 0.5f, 0.5f);
        // Shrinking alone would leave the box around the item's centre; moving the box 5 units up
        // is what ends the overlap.
        box.Center = new Vector3(0f, 5f, 0f);
        host.RunFrames(1);

        Assert.Equal(["enter:MagnetTrigger", "enter:Gate", "exit:Gate"], item.Events);
    }

    [Fact]
    public void Layers_told_apart_neither_report_nor_block_until_they_meet_again()
    {
        var world = Shapes.NewWorld();
        var host = new HeadlessHost(world);
        var bolt = Shapes.Sphere(world, "Bolt", Vector3.Zero, 0.5f);
        bolt.Layer = 15;
        var heard = bolt.AddComponent<TriggerProbe>();
        var magnet = Shapes.Sphere(world, "MagnetTrigger", new Vector3(0.3f, 0f, 0f), 0.5f);
        magnet.Layer = 3;
        // Switched off before the first frame, because the spheres already overlap and would
        // report at once.
        world.Physics.SetLayerCollision(15, 3, false);

        host.RunFrames(2);
        Assert.Empty(heard.Events);
        // Asked with the layers swapped: a pair has no direction.
        Assert.False(world.Physics.GetLayerCollision(3, 15));

        // Nothing has moved; allowing the pair is enough for the standing overlap to be reported
        // as an enter.
        world.Physics.SetLayerCollision(3, 15, true);
        host.RunFrames(1);
        Assert.Equal(["enter:MagnetTrigger"], heard.Events);

        bolt.Layer = 5;
        // Done before the next frame, so that no frame sees the bolt on layer 5 while that pair
        // may still meet.
        world.Physics.SetLayerCollision(5, 3, false);
        host.RunFrames(1);
        Assert.Equal(["enter:MagnetTrigger", "exit:MagnetTrigger"], heard.Events);
    }

    [Fact]
    public void Bad_layers_and_positions_are_logged_and_touch_nothing()
    {
        var log = new MemoryLog();
        var world = new World(new WorldOptions { Log = log, RethrowErrors = true });
        var host = new HeadlessHost(world);
        var zone = Shapes.Box(world, "Zone", Vector3.Zero, new Vector3(2f, 2f, 2f)).AddComponent<TriggerProbe>();
        var lost = Shapes.Sphere(world, "Lost", Vector3.Zero, 0.5f);
        host.RunFrames(1);

        // A layer number out of range must leave a log line, not an exception.
        world.Physics.SetLayerCollision(40, 1, false);
        lost.Transform.Position = new Vector3(float.NaN, 0f, 0f);
        host.RunFrames(2);

        // A NaN position ends the overlap like a departure, with a single exit although two frames
        // were stepped.
        Assert.Equal(["enter:Lost", "exit:Lost"], zone.Events);
        Assert.True(log.Contains("layer pair (40, 1)"));
        Assert.True(log.Contains("'Lost' has a non-finite position"));
    }
}
