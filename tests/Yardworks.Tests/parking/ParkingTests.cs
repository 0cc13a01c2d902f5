/*
 * Checks how the parking area sets itself up for a day: which shredders are open, where the build
 * object stands, when an unlocked indicator shows and how the lots are laid out. Most tests create
 * a ParkingFixture, register the vehicles through Today and pass the result to InitParkInfo. They
 * then compare the active flags and placements of the scene objects.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Parking;
using Yardworks.Vehicles.Drivers;
using static Yardworks.Parking.PData.State;

namespace Yardworks.Tests.Parking;

public class ParkingTests
{
    /// <summary>
    /// Crane is the default in both rows and keeps the metal shredder open. The food shredder
    /// follows Blender: open when it is in use, closed when it is a Ghost.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void OnlyTheShreddersOfTheDaysVehiclesAreOpenAndNoClosedMarkerShows(bool blenderUsable, bool metal, bool food)
    {
        using var f = new ParkingFixture(day: 5, parts: 9);
        // The marker is switched on first, so finding it off afterwards shows that InitParkInfo
        // hides it.
        f.Parking._metalShredderClose!.SetActive(true);
        var data = f.Today((DriverType.Crane, Default), (DriverType.Blender, blenderUsable ? Use : Ghost));

        f.Parking.InitParkInfo(data);

        Assert.Equal((metal, food), (f.MetalShredder.ActiveSelf, f.FoodShredder.ActiveSelf));
        Assert.False(f.Parking._metalShredderClose.ActiveSelf);
        Assert.False(f.Parking._foodShredderClose!.ActiveSelf);
        Assert.Equal(DriverType.Crane, f.Parking.driverType);
    }

    /// <summary>
    /// On day one the object is hidden and placed at x 0 with a yaw of 90. On days 2 and 4, with 2
    /// and 8 of the nine parts, it is shown at x -30 with a yaw of -90.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 0f, 90f)]
    [InlineData(2, 2, true, -30f, -90f)]
    [InlineData(4, 8, true, -30f, -90f)]
    public void TheBuildObjectIsHiddenOnDayOneAndStandsOnTheBlenderLotWhileItIsAssembled(int day, int parts, bool shown, float x, float yaw)
    {
        using var f = new ParkingFixture(day, parts);
        var build = f.Parking._build!;
        // This position matches none of the expected ones, so a placement that did not happen
        // would fail the test.
        build.Transform.LocalPosition = new Vector3(5f, 0f, 5f);

        f.Parking.InitParkInfo(f.Today((DriverType.Crane, Default)));
        f.Game.Host.RunSeconds(0.15f);

        Assert.Equal(shown, build.ActiveSelf);
        Assert.Equal(new Vector3(x, 0f, -17f), build.Transform.LocalPosition);
        // DeltaAngle compares turns across the full circle, so -90 and 270 count as equal.
        Assert.Equal(0f, EulerAngles.DeltaAngle(yaw, build.Transform.EulerAnglesWorld.Y), 2);
    }

    [Fact]
    public void WithAllNinePartsTheBuildObjectIsLeftAsTheSceneHasIt()
    {
        using var f = new ParkingFixture(day: 2, parts: 9);
        var build = f.Parking._build!;
        // The position is recorded before the call, because here InitParkInfo must neither move
        // nor show the object.
        var before = build.Transform.LocalPosition;

        f.Parking.InitParkInfo(f.Today((DriverType.Crane, Default)));
        f.Game.Host.RunSeconds(0.15f);

        Assert.False(build.ActiveSelf);
        Assert.Equal(before, build.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(3, 3, true)]
    [InlineData(3, 4, false)]
    public void AnUnlockedIndicatorShowsOnlyOnItsDay(int indicatorDay, int today, bool shown)
    {
        using var f = new ParkingFixture(today, parts: 0);
        var indicator = new GameObject(f.Game.World, "Unlocked").AddComponent<UnlockedIndicator>();
        // The day is set before the first frame, after which the indicator must have compared it
        // with the saved day.
        indicator._day = indicatorDay;

        f.Game.Host.RunFrames(1);

        Assert.Equal(shown, indicator.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheAreaHasALotWithAParkingZoneForEveryKindInKindOrder()
    {
        using var f = new ParkingFixture(day: 1, parts: 0);

        Assert.Equal(5, f.Parking._allLots.Count);
        for (var kind = 0; kind < 5; kind++)
        {
            var zone = f.Parking._allLots[kind].Transform.Find("ParkingZone");
            // With a missing zone the expression is null, so the assertion fails instead of a null
            // reference being thrown.
            Assert.NotNull(zone?.GameObject.GetComponent<Engine.Physics.BoxCollider>());
        }
        Assert.Equal(Yardworks.Parking.Parking.BuildAssemblingPosition, f.Lot(DriverType.Blender).Transform.LocalPosition);
    }
}
