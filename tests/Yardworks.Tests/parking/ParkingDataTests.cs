/*
 * Checks how a day's vehicle list answers three questions: which kind the player starts with, what
 * state a kind is in and which kinds are usable. The tests build their lists through Day, and the
 * order of its arguments is the data order on which the expected results rest. No game world is
 * needed, as ParkingData works from the entries alone.
 */
using Yardworks.Parking;
using Yardworks.Vehicles.Drivers;
using static Yardworks.Parking.PData.State;

namespace Yardworks.Tests.Parking;

public class ParkingDataTests
{
    [Fact]
    public void WithoutADefaultTheLastUsableKindStartsAndWithoutAnyTheCrane()
    {
        var twoInUse = Day((DriverType.Crane, Use), (DriverType.Blender, Use), (DriverType.Saw, Disable));
        // A Ghost entry does not count as usable, so Crane is the expected fallback here although
        // the list does not contain it.
        var noneUsable = Day((DriverType.Blender, Ghost), (DriverType.Saw, Disable));

        Assert.Equal(DriverType.Blender, twoInUse.GetDayDriverData());
        Assert.Equal(DriverType.Crane, noneUsable.GetDayDriverData());
    }

    [Fact]
    public void TheFirstDefaultWinsOverAnyKindInUse()
    {
        var data = Day((DriverType.Blender, Use), (DriverType.Crane, Default), (DriverType.Saw, Use));

        Assert.Equal(DriverType.Crane, data.GetDayDriverData());
    }

    [Fact]
    public void AKindTheDayDoesNotListIsBlocked()
    {
        var data = Day((DriverType.Crane, Default), (DriverType.Blender, Ghost));

        Assert.Equal(Ghost, data.GetDayDriverInfo(DriverType.Blender));
        Assert.Equal(Disable, data.GetDayDriverInfo(DriverType.Helicopter));
    }

    [Fact]
    public void UsableKindsAreListedInDataOrderInANewList()
    {
        var data = Day((DriverType.Blender, Use), (DriverType.Saw, Ghost), (DriverType.Crane, Default));

        var usable = data.GetDriverInfo();
        // Clearing the returned list must leave the data intact, which the second call to
        // GetDriverInfo proves.
        usable.Clear();

        Assert.Equal([DriverType.Blender, DriverType.Crane], data.GetDriverInfo());
    }

    private static ParkingData Day(params (DriverType Driver, PData.State State)[] entries)
    {
        var datas = new List<PData>();
        foreach (var (driver, state) in entries)
        {
            datas.Add(new PData(driver, state));
        }
        return new ParkingData(1, datas);
    }
}
