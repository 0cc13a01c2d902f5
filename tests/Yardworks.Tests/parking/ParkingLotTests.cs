/*
 * Checks what a parking lot shows to the player and which driver object stands on it. The text
 * tests set the day, the parts and the vehicle list through ParkingFixture, call ShowTextInfo and
 * read the lot's labels and barrier. The driver tests look at the children of BuildPlace, where
 * silhouettes and created copies are put. Game time has to be run by hand through the host before
 * timed or deferred effects can be seen.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Parking;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Silhouettes;
using static Yardworks.Parking.PData.State;

namespace Yardworks.Tests.Parking;

public class ParkingLotTests
{
    [Fact]
    public void BeforeItsUnlockDayTheBlenderLotShowsTheDayAndNoPartsCounter()
    {
        using var f = new ParkingFixture(day: 2, parts: 2);
        f.Today((DriverType.Crane, Default), (DriverType.Blender, Ghost));
        var lot = f.Lot(DriverType.Blender);

        // The 3 is the unlock day and becomes "DAY 3". The saved day is 2, so the counter stays
        // hidden although two parts are already owned. The barrier is off because Blender is
        // listed, if only as Ghost.
        lot.ShowTextInfo(DriverType.Blender, 3);

        Assert.Equal("DAY 3", lot._unlockDayText!.Text);
        Assert.True(lot._unlockDayText.GameObject.ActiveSelf);
        Assert.False(lot._partsCountText!.GameObject.ActiveSelf);
        Assert.False(lot._barrier!.ActiveSelf);
    }

    [Fact]
    public void OnAPartsDayTheBlenderLotCountsThePartsAndHidesTheDayAfterFiveSeconds()
    {
        using var f = new ParkingFixture(day: 3, parts: 4);
        f.Today((DriverType.Crane, Default), (DriverType.Blender, Ghost));
        var lot = f.Lot(DriverType.Blender);

        lot.ShowTextInfo(DriverType.Blender, 3);

        Assert.Equal("4 / 9", lot._partsCountText!.Text);
        Assert.True(lot._partsCountText.GameObject.ActiveSelf);
        // The two runs bracket the five seconds: the day text is still there at 4.9 s and gone at
        // 5.1 s.
        f.Game.Host.RunSeconds(4.9f);
        Assert.True(lot._unlockDayText!.GameObject.ActiveSelf);
        f.Game.Host.RunSeconds(0.2f);
        Assert.False(lot._unlockDayText.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheNinthPartHidesTheCounter()
    {
        using var f = new ParkingFixture(day: 4, parts: 8);
        f.Today((DriverType.Crane, Default), (DriverType.Blender, Ghost));
        f.Lot(DriverType.Blender).ShowTextInfo(DriverType.Blender, 2);
        Assert.True(f.Lot(DriverType.Blender)._partsCountText!.GameObject.ActiveSelf);

        // Adding the part changes the saved state, and UpdateLotInfo then brings the lot in line
        // with it. The text still moves on to "9 / 9" even though the counter is hidden by the
        // same update.
        f.Data.UnlockPartIdList.Add(8);
        f.Parking.UpdateLotInfo();

        var counter = f.Lot(DriverType.Blender)._partsCountText!;
        Assert.Equal("9 / 9", counter.Text);
        Assert.False(counter.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Crane is the one kind listed for the day, so Helicopter gets the barrier and Crane does not.
    /// The unlock day 1 passed to ShowTextInfo must not turn either text into "DAY 1".
    /// </summary>
    [Theory]
    [InlineData(DriverType.Helicopter, true, "SOON")]
    [InlineData(DriverType.Crane, false, "CRANE")]
    public void OtherKindsKeepTheTemplateDayTextAndShowTheBarrierWhenNotListed(DriverType kind, bool barrier, string dayText)
    {
        using var f = new ParkingFixture(day: 1, parts: 0);
        f.Today((DriverType.Crane, Default));
        var lot = f.Lot(kind);

        lot.ShowTextInfo(kind, 1);

        Assert.Equal(barrier, lot._barrier!.ActiveSelf);
        Assert.Equal(dayText, lot._unlockDayText!.Text);
        Assert.False(lot._partsCountText!.GameObject.ActiveSelf);
    }

    [Fact]
    public void SilhouetteDriversStandOnTheirLotsAndMoveToTheLotsOfTheNextLocation()
    {
        using var f = new ParkingFixture(day: 1, parts: 0);
        SilhouetteDriverSetup.AddTo(f.Player);
        f.Player.SetParkingLots(f.Parking._allLots);
        f.Game.Host.RunFrames(1);

        foreach (var kind in new[] { DriverType.Saw, DriverType.Shredder, DriverType.Helicopter })
        {
            var place = f.Lot(kind).BuildPlace!;
            Assert.Equal(1, place.ChildCount);
            var shape = place.GetChild(0);
            Assert.Equal(VehicleSilhouettes.For(kind)!.Name, shape.GameObject.Name);
            Assert.Equal(Vector3.Zero, shape.LocalPosition);
            Assert.Equal(180f, shape.LocalEulerAngles.Y, 3);
        }
        // Crane has no silhouette driver, so its lot stays empty.
        Assert.Equal(0, f.Lot(DriverType.Crane).BuildPlace!.ChildCount);

        // The next day's location brings new lots; registering, its parking hands them to the drivers.
        f.Game.World.DestroyImmediate(f.Parking.GameObject);
        // The old area was destroyed at once, so its lots are gone before the new ones are built.
        // Neither SetParkingLots nor a frame follows, which means the hand-over to the drivers has
        // to happen within Build.
        var next = ParkingAreaBuilder.Build(f.Game.World, null);
        Assert.Same(next._allLots[(int)DriverType.Saw], f.Player._sawDriver!.parkingLot);
        Assert.Equal(1, next._allLots[(int)DriverType.Saw].BuildPlace!.ChildCount);
    }

    [Fact]
    public void CreatingAnotherCopyReplacesWhatStoodOnTheLot()
    {
        using var f = new ParkingFixture(day: 1, parts: 0);
        var lot = f.Lot(DriverType.Blender);
        // The template makes a new object under whatever parent it is given, so two uses yield two
        // separate objects with the same name.
        var shape = new Template("Shape", (world, parent) => new GameObject(world, "Shape", parent));

        lot.CreateDriver(shape, false);
        f.Game.Host.RunFrames(1);
        lot.CreateDriver(shape, false);
        // A removal may be deferred to the end of the frame, so the children are counted after one
        // has run.
        f.Game.Host.RunFrames(1);

        Assert.Equal(1, lot.BuildPlace!.ChildCount);
        lot.ShowHideDriver(false);
        Assert.False(lot.BuildPlace.GetChild(0).GameObject.ActiveSelf);
    }
}
