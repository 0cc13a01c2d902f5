/*
 * Follows scrap items through the magnet: being offered, hanging under it, and leaving at a
 * shredder or into a wagon. The fixture offers items to the magnet, whose nowKg is mirrored in the
 * crane driver's handleMetaNum, so several tests check both. The remaining tests cover the
 * capacity booster, which is dropped only at an unloading, and the cleanup when the magnet is
 * destroyed.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Load;
using Yardworks.Yard.Metal;

namespace Yardworks.Tests.Vehicles.Load;

public sealed class MagnetLoadTests : IDisposable
{
    private readonly LoadFixture _f = new(capacity: 10);

    public void Dispose() => _f.Dispose();

    [Fact]
    public void AnItemIsTakenWhileThereIsRoomAndTheLoadIsCappedThenTheNextIsRefusedAndStays()
    {
        _f.Offer(_f.Junk(9f));
        // Only the load before the pickup decides whether there is room: 9 of 10 still accepts a
        // 4, and the sum of 13 is then capped at 10. At 10 the next item is refused.
        var four = _f.Junk(4f);
        _f.Offer(four);

        Assert.Equal(10, _f.Magnet.nowKg);
        Assert.Equal(10, _f.Driver.handleMetaNum);
        Assert.Same(_f.Magnet.Transform, four.Transform.Parent);

        var refused = _f.Junk(3f, x: 12f, z: 7f);
        _f.Offer(refused);

        Assert.Equal(10, _f.Magnet.nowKg);
        Assert.True(_f.Hud.LastFull);
        Assert.False(refused.isAdsorbent);
        Assert.Null(refused.Transform.Parent);
        Near.Equal(new Vector3(12f, 0f, 7f), refused.Transform.Position);
    }

    [Theory]
    [InlineData(2.9f, 2)]
    [InlineData(0.6f, 0)]
    [InlineData(4f, 4)]
    public void AnItemAddsItsWeightCutToWholeKilograms(float weight, int added)
    {
        // The weight is cut, not rounded, so 2.9 adds 2. An item of 0.6 adds nothing to the load
        // but still hangs on the magnet, so the child count and the load can differ.
        _f.Offer(_f.Junk(weight));

        Assert.Equal(added, _f.Magnet.nowKg);
        Assert.Equal(1, _f.Magnet.Transform.ChildCount);
    }

    [Fact]
    public void ALiftedItemHangsInTheCloudUnderTheMagnet()
    {
        var junk = _f.Junk(3f);
        _f.Offer(junk);

        var offset = junk.Transform.LocalPosition - (_f.Magnet.Transform.LocalPosition + MagnetVehicleTool.HangOffset);
        Assert.True(offset.Length() <= _f.Magnet.sphereRadius + 1e-4f, $"hangs at {junk.Transform.LocalPosition}");
    }

    [Fact]
    public void TheCapacityBoosterDoublesTheCapacityUntilTheFirstUnloadingAfterItEnds()
    {
        _f.Driver.capacity = 20;
        _f.Hud.IsCapacityDouble = true;
        _f.Driver.UpgradeDriverTrunk(false);
        Assert.Equal((40, true), (_f.Magnet.trunkKg, _f.Magnet.isBuff));

        var drop = new GameObject(_f.Game.World, "DropPoint").Transform;
        // An unloading while the booster still runs keeps the doubled 40. The end of the booster
        // changes nothing by itself; the next unloading brings back the driver's 20 and clears
        // isBuff.
        _f.Magnet.HandleMetaJunk(drop);
        Assert.Equal(40, _f.Magnet.trunkKg);

        _f.Hud.IsCapacityDouble = false;
        _f.Magnet.HandleMetaJunk(drop);
        Assert.Equal((20, false), (_f.Magnet.trunkKg, _f.Magnet.isBuff));
    }

    [Fact]
    public void UnloadingAtTheShredderKeepsTheCloudsShapeOverTheDropPointRaisesLowItemsAndLetsThemFall()
    {
        var items = new[] { _f.Junk(1f), _f.Junk(2f), _f.Junk(3f) };
        foreach (var item in items)
        {
            _f.Offer(item);
        }
        var hanging = new[] { new Vector3(0.5f, 2.5f, 0.2f), new Vector3(-0.4f, 0.6f, 0.3f), new Vector3(0.1f, 1.8f, -0.6f) };
        for (var i = 0; i < items.Length; i++)
        {
            items[i].Transform.Position = hanging[i];
        }
        var drop = new GameObject(_f.Game.World, "DropPoint").Transform;
        drop.Position = new Vector3(10f, 4f, 5f);
        // The shift has no Y part, so the cloud moves over the drop point while the items keep
        // their own heights; the drop point's height of 4 plays no role.
        var shift = new Vector3(10f, 0f, 5f) - new Vector3(_f.Magnet.Transform.Position.X, 0f, _f.Magnet.Transform.Position.Z);

        _f.Magnet.HandleMetaJunk(drop);

        Near.Equal(hanging[0] + shift, items[0].Transform.Position);
        // This item hung at 0.6 and is raised to the minimum of 1.5. Its neighbours at 2.5 and 1.8
        // are already above that and keep their heights.
        Near.Equal((hanging[1] + shift) with { Y = 1.5f }, items[1].Transform.Position);
        Near.Equal(hanging[2] + shift, items[2].Transform.Position);
        Assert.All(items, item => Assert.Same(drop, item.Transform.Parent));
        Assert.All(items, item => Assert.True(item.IsDown));
        Assert.Equal((0, 0, 0), (_f.Magnet.nowKg, _f.Driver.handleMetaNum, _f.Magnet.Transform.ChildCount));
        Assert.False(_f.Hud.LastFull);

        _f.Game.Host.RunFrames(3);
        // The fall is a fixed step per frame, measured from the hanging height because the shift
        // left Y alone.
        Near.Equal(hanging[0].Y - 3 * MetalJunk.FallPerFrame, items[0].Transform.Position.Y);
    }

    [Fact]
    public void UnloadingIntoAWagonKeepsTheHeightsAndNothingFalls()
    {
        var junk = _f.Junk(3f);
        _f.Offer(junk);
        // A height of 0.4 lies below the 1.5 to which the shredder unloading raises items, so an
        // unchanged Y shows that the wagon path applies no such minimum.
        junk.Transform.Position = new Vector3(0f, 0.4f, 0f);
        var collector = new GameObject(_f.Game.World, "Collector").Transform;
        collector.Position = new Vector3(6f, 2f, 0f);

        _f.Magnet.HandleMetaJunkToWagon(collector);
        _f.Game.Host.RunFrames(3);

        Near.Equal(new Vector3(6f, 0.4f, 0f), junk.Transform.Position);
        Assert.False(junk.IsDown);
        Assert.Same(collector, junk.Transform.Parent);
    }

    [Fact]
    public void ADestroyedMagnetZeroesTheMetalLoadOfTheVehicleThatIsCurrent()
    {
        _f.Offer(_f.Junk(5f));
        var blender = _f.Game.Add<LoadDriver>("BlenderDriver");
        blender.Type = DriverType.Blender;
        blender.handleMetaNum = 4;
        _f.Player._blenderDriver = blender;
        // The current vehicle is switched before the magnet goes. The cleanup looks up whichever
        // driver is current at that moment, so the blender's 4 becomes 0 while the crane that
        // carried the metal keeps its 5.
        _f.Player.DriverType = DriverType.Blender;

        _f.Game.World.Destroy(_f.Magnet.GameObject);
        _f.Game.Host.RunFrames(1);

        Assert.Equal((0, 5), (blender.handleMetaNum, _f.Driver.handleMetaNum));
    }
}
