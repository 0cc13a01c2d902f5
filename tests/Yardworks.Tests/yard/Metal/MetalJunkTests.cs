/*
 * Checks how metal junk looks, lifts, shakes and reports against the crane's power and the
 * magnet's strength. LoadFixture supplies a crane of power 5 and a magnet with room for 10, and
 * its Reach and Leave bring the magnet to an item and away. Looks are compared by material name:
 * TrashActive for liftable, TrashPassive for too heavy. Upgrades are played by raising the
 * driver's level and then sending CheckJunkState, the message that makes items look again, while a
 * probe collects the notices they raise.
 */
using System.Numerics;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Tests.Vehicles.Load;
using Yardworks.Vehicles.Cranes;
using Yardworks.Vehicles.Drivers;
using Yardworks.Yard.Junk;
using Yardworks.Yard.Metal;

namespace Yardworks.Tests.Yard.Metal;

public sealed class MetalJunkTests : IDisposable
{
    private readonly LoadFixture _f = new(capacity: 10, power: 5);
    private readonly NoticeProbe _notices;

    public MetalJunkTests() => _notices = _f.Game.Add<NoticeProbe>("UpgradePanel");

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Reads the first renderer alone; the weight cases below also check that the others carry the
    /// same material.
    /// </summary>
    private static string Look(MetalJunk junk) => junk.CollactableData.meshRenderers[0].Material.Name;

    /// <summary>
    /// Equal weight counts as liftable: 5 against power 5 is active, 5.5 is passive.
    /// </summary>
    [Theory]
    [InlineData(5f, "TrashActive")]
    [InlineData(2f, "TrashActive")]
    [InlineData(5.5f, "TrashPassive")]
    public void AnItemLooksLiftableWhenNotHeavierThanTheCranesPower(float weight, string look)
    {
        var junk = _f.Junk(weight);

        Assert.Equal(look, Look(junk));
        Assert.All(junk.CollactableData.meshRenderers, renderer => Assert.Equal(look, renderer.Material.Name));
    }

    /// <summary>
    /// Contact compares the magnet's own weightLv with the item, so 4.9 against 5 fails. A lifted
    /// item becomes a child of the magnet; a refused one stays where it is and shakes.
    /// </summary>
    [Theory]
    [InlineData(5f, 5f, true)]
    [InlineData(5f, 4f, true)]
    [InlineData(4.9f, 5f, false)]
    public void AtContactAnEqualMagnetLiftsAndAWeakerOneOnlyShakesTheItem(float magnetLevel, float weight, bool lifted)
    {
        _f.Magnet.weightLv = magnetLevel;
        var junk = _f.Junk(weight);

        _f.Reach(junk);

        Assert.Equal(lifted, junk.isAdsorbent);
        Assert.Equal(lifted, ReferenceEquals(junk.Transform.Parent, _f.Magnet.Transform));
        Assert.Equal(!lifted, junk.IsShaking);
    }

    [Fact]
    public void TheShakePausesWhenTheMagnetLeavesAndGoesOnAtTheNextContact()
    {
        var junk = _f.Junk(8f);
        _f.Reach(junk);
        Assert.True(junk.IsShaking);

        _f.Leave();
        Assert.False(junk.IsShaking);
        var paused = junk.Transform.LocalPosition.Y;
        // Five frames without contact would move the item if the shake were still running.
        _f.Game.Host.RunFrames(5);
        Assert.Equal(paused, junk.Transform.LocalPosition.Y);

        _f.Reach(junk);
        Assert.True(junk.IsShaking);
        // The resumed shake must stay within its usual height, not climb from the height at which
        // it was paused.
        Assert.InRange(junk.Transform.LocalPosition.Y, 0f, MetalJunk.ShakeHeight);
    }

    [Fact]
    public void AnItemRefusedByAFullMagnetStaysAndIsTakenAtALaterContactOnceThereIsRoom()
    {
        // Two items of 5 fill the capacity of 10, so the third is refused for lack of room
        // although its weight of 3 is within the magnet's strength.
        _f.Offer(_f.Junk(5f));
        _f.Offer(_f.Junk(5f));
        var waiting = _f.Junk(3f);

        _f.Reach(waiting);
        Assert.False(waiting.isAdsorbent);
        Assert.True(_f.Hud.LastFull);

        _f.Magnet.HandleMetaJunk(new GameObject(_f.Game.World, "DropPoint").Transform);
        // Ends the current contact, so that the next Reach counts as a new one and the item is
        // offered again.
        _f.Leave();
        _f.Reach(waiting);

        Assert.Same(_f.Magnet.Transform, waiting.Transform.Parent);
        // The load was emptied at the drop point, so the weight is that of the new item and not
        // 13.
        Assert.Equal(3, _f.Magnet.nowKg);
    }

    [Fact]
    public void AnItemThatAnUpgradeBringsInReachTurnsLiftableAndIsNoticedOnce()
    {
        var heavy = _f.Junk(7.5f);
        // Already within reach at power 5, so this item must raise no notice when the power grows.
        _f.Junk(2f);

        _f.Driver.magnetMaxItemWeightLv = 8;
        IAP_Listener.SendMsg(IAP_Listener.CheckJunkState, new Msg(true));
        // A second upgrade, from 8 to 9, finds the 7.5 item already liftable and must not report
        // it again.
        _f.Driver.magnetMaxItemWeightLv = 9;
        IAP_Listener.SendMsg(IAP_Listener.CheckJunkState, new Msg(true));

        Assert.Equal("TrashActive", Look(heavy));
        // The notice carries a whole number: 7.5 is reported as 7, not rounded up to 8.
        Assert.Equal([(MetalJunkKinds.Barrel.Id, 7, MetalJunkKinds.Barrel.Icon)], _notices.Notices);
    }

    [Fact]
    public void TrimDarkensWithATooHeavyItemAndLightsWhenAnUpgradeBringsItInReach()
    {
        var car = _f.Junk(7.5f, kind: MetalJunkKinds.CarBody);
        var trims = car.CollactableData._trims;
        // Assert.All passes on an empty list, so the trims must be shown to exist first.
        Assert.NotEmpty(trims);
        Assert.All(trims, trim => Assert.EndsWith("Dark", trim.GetComponent<MeshRenderer>()!.Material.Name));
        // Trims change between their own dark and light materials, so they must stay out of the
        // list of renderers that take the shared liftable look.
        Assert.DoesNotContain(car.CollactableData.meshRenderers, renderer => renderer.GetComponent<JunkTrim>() is not null);

        _f.Driver.magnetMaxItemWeightLv = 8;
        IAP_Listener.SendMsg(IAP_Listener.CheckJunkState, new Msg(true));

        Assert.All(trims, trim => Assert.DoesNotContain("Dark", trim.GetComponent<MeshRenderer>()!.Material.Name));
        Assert.Equal("TrashActive", Look(car));
    }

    [Fact]
    public void AnUpgradeWhileAnotherVehicleIsCurrentChangesNoMetalJunk()
    {
        var heavy = _f.Junk(7.5f);
        // The blender needs a driver before it can become current. Power 8 would then cover the
        // 7.5 item, so the current vehicle is what holds the change back.
        _f.Player._blenderDriver = _f.Game.Add<LoadDriver>("BlenderDriver");
        _f.Player.DriverType = DriverType.Blender;

        _f.Driver.magnetMaxItemWeightLv = 8;
        IAP_Listener.SendMsg(IAP_Listener.CheckJunkState, new Msg(true));

        Assert.Equal("TrashPassive", Look(heavy));
        Assert.Empty(_notices.Notices);
    }

    [Fact]
    public void AnItemHiddenAsCollectedStillReportsWhenAnUpgradeBringsItInReach()
    {
        // The store key is the item's identifier as text. It is set before the item's first frame,
        // which then hides the item.
        _f.Game.Store.SetInt("4711", 1);
        var hidden = PlacedJunk(7.5f, identifier: 4711);
        _f.Game.Host.RunFrames(1);
        Assert.False(hidden.GameObject.ActiveSelf);

        _f.Driver.magnetMaxItemWeightLv = 8;
        IAP_Listener.SendMsg(IAP_Listener.CheckJunkState, new Msg(true));

        Assert.Single(_notices.Notices);
    }

    [Fact]
    public void WhileMaxPowerRunsEveryItemLooksLiftableAndIsLiftedThenTheLooksAreWorkedOutAgain()
    {
        // Weight 12 is over both the power of 5 and the capacity of 10, yet the item is lifted
        // while the buff runs.
        var heavy = _f.Junk(12f);
        // Placed far off so the magnet does not touch it; it remains in the yard to show the look
        // after the buff ends.
        var other = _f.Junk(11f, x: -20f);

        IAP_Listener.SendMsg(IAP_Listener.MaxPowerBuff, new Msg(true));
        Assert.Equal(["TrashActive", "TrashActive"], [Look(heavy), Look(other)]);
        _f.Reach(heavy);
        Assert.Same(_f.Magnet.Transform, heavy.Transform.Parent);

        IAP_Listener.SendMsg(IAP_Listener.MaxPowerBuff, new Msg(false));

        Assert.Equal("TrashPassive", Look(other));
        // The end of the buff recalculates looks but does not drop what is already on the magnet.
        Assert.Same(_f.Magnet.Transform, heavy.Transform.Parent);
    }

    [Fact]
    public void AMagnetTriggerWithoutItsMagnetIsLoggedAndLiftsNothing()
    {
        // Removes both ways from the trigger to its magnet. The item weighs 2, so its weight is no
        // reason for staying down.
        _f.Magnet.Transform.SetParent(null);
        _f.Trigger.GetComponent<MagnetTrigger>()!.magnetVehicleTool = null;
        var junk = _f.Junk(2f);

        _f.Reach(junk);

        Assert.False(junk.isAdsorbent);
        Assert.True(_f.Game.Log.Contains("MetalJunk  未获取到磁铁"));
    }

    [Fact]
    public void EachItemCountsItselfIntoTheLocationsMetalTotals()
    {
        // One item is within power 5 and the other is not, yet both totals come to 2: weight plays
        // no part in the count.
        _f.Junk(2f);
        _f.Junk(9f);

        var data = GameData.Instance!;
        Assert.Equal((2, 2), (data.MetaJunkNum, data.MetaAllNum));
    }

    /// <summary>
    /// Runs no frame itself, so the caller can prepare the store first and must then run one for
    /// the item to start.
    /// </summary>
    private MetalJunk PlacedJunk(float weight, int identifier)
    {
        var junk = MetalJunkTemplates.Build(_f.Game.World, null, MetalJunkKinds.Barrel, weight, identifier);
        junk.Transform.Position = new Vector3(-10f, 0f, 0f);
        return junk;
    }
}
