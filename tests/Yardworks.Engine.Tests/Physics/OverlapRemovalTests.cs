/*
 * Verifies that an overlap ends properly when one side vanishes instead of moving away. The main
 * test lets a trigger zone and an item meet, takes the item away by one of the routes in Remove,
 * steps the host and compares what the probes on both sides heard; routes that can be undone are
 * then reversed to get a second enter. The other test destroys the other side from inside the
 * enter handler, while the contact is still being reported.
 */
using System.Numerics;
using Yardworks.Engine.Hosting;

namespace Yardworks.Engine.Tests.Physics;

/// <summary>Taking one side of an overlap away ends it, heard by whoever is still there.</summary>
public class OverlapRemovalTests
{
    public enum Removal
    {
        DisableVolume,
        DeactivateObject,
        DeactivateParent,
        Destroy,
        DestroyImmediate,
        DestroyParent,
    }

    /// <summary>
    /// Disabling the volume leaves the item's own probe active to hear the exit, hence 1; a
    /// deactivated or destroyed item hears 0. The last flag marks the routes that Remove can undo.
    /// </summary>
    [Theory]
    [InlineData(Removal.DisableVolume, 1, true)]
    [InlineData(Removal.DeactivateObject, 0, true)]
    [InlineData(Removal.DeactivateParent, 0, true)]
    [InlineData(Removal.Destroy, 0, false)]
    [InlineData(Removal.DestroyImmediate, 0, false)]
    [InlineData(Removal.DestroyParent, 0, false)]
    public void The_remaining_side_hears_one_leave(Removal removal, int leavesHeardByRemovedSide, bool canComeBack)
    {
        var world = Shapes.NewWorld();
        var host = new HeadlessHost(world);
        var zone = Shapes.Box(world, "ShredderZone", Vector3.Zero, new Vector3(4f, 4f, 4f)).AddComponent<TriggerProbe>();
        var holder = new GameObject(world, "Holder");
        // The item hangs under a holder so that the parent routes can take it away without
        // touching it directly.
        var item = Shapes.Sphere(world, "Item", Vector3.Zero, 0.5f, parent: holder.Transform);
        var itemSide = item.AddComponent<TriggerProbe>();
        // The overlap must exist before the removal, or there would be no exit to hear.
        host.RunFrames(1);
        Assert.Equal(["enter:Item"], zone.Events);

        Remove(world, removal, holder, item, restore: false);
        // The second frame gives a repeated exit the chance to show up, since the zone's list is
        // compared whole.
        host.RunFrames(2);

        Assert.Equal(["enter:Item", "exit:Item"], zone.Events);
        Assert.Equal(leavesHeardByRemovedSide, itemSide.Count("exit:ShredderZone"));
        if (canComeBack)
        {
            Remove(world, removal, holder, item, restore: true);
            host.RunFrames(1);
            Assert.Equal(["enter:Item", "exit:Item", "enter:Item"], zone.Events);
        }
    }

    [Fact]
    public void A_handler_that_destroys_the_other_side_at_once_hears_it_leave_and_the_destroyed_side_hears_nothing()
    {
        var world = Shapes.NewWorld();
        var host = new HeadlessHost(world);
        var collector = Shapes.Box(world, "Collector", Vector3.Zero, new Vector3(2f, 2f, 2f));
        var eater = collector.AddComponent<DestroyOnEnter>();
        var collectorSide = collector.AddComponent<TriggerProbe>();
        var junk = Shapes.Sphere(world, "SM_Junk_02", new Vector3(0f, 0.5f, 0f), 0.25f);
        var junkSide = junk.AddComponent<TriggerProbe>();

        host.RunFrames(3);

        Assert.Equal(1, eater.Eaten);
        Assert.Equal(["enter:SM_Junk_02", "exit:SM_Junk_02"], collectorSide.Events);
        // The junk is destroyed inside the collector's handler, so its own probe must not hear
        // even the enter.
        Assert.Empty(junkSide.Events);
        Assert.False(GameObject.Exists(junk));
    }

    /// <summary>
    /// Passing restore as true reverses the disabling and deactivating routes. The destroying
    /// routes ignore it and would destroy again, so callers must ask for a restore only where
    /// canComeBack is true. DestroyParent takes the default branch.
    /// </summary>
    private static void Remove(World world, Removal removal, GameObject holder, GameObject item, bool restore)
    {
        switch (removal)
        {
            case Removal.DisableVolume:
                item.GetComponent<Collider>()!.Enabled = restore;
                break;
            case Removal.DeactivateObject:
                item.SetActive(restore);
                break;
            case Removal.DeactivateParent:
                holder.SetActive(restore);
                break;
            case Removal.Destroy:
                world.Destroy(item);
                break;
            case Removal.DestroyImmediate:
                world.DestroyImmediate(item);
                break;
            default:
                world.Destroy(holder);
                break;
        }
    }

    private sealed class DestroyOnEnter : Behaviour
    {
        public int Eaten { get; private set; }

        protected internal override void OnTriggerEnter(Collider other)
        {
            Eaten++;
            World.DestroyImmediate(other.GameObject);
        }
    }
}
