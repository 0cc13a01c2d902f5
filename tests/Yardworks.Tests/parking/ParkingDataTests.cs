using Yardworks.ParkingLots;
using Yardworks.Vehicles.Drivers;
using static Yardworks.ParkingLots.PData.State;

namespace Yardworks.Tests.Parking;

public class ParkingDataTests
{
    [Fact]
    public void Without_a_default_the_last_usable_kind_starts_and_without_any_the_crane()
    {
        var twoInUse = Day((DriverType.Crane, Use), (DriverType.Blender, Use), (DriverType.Saw, Disable));
        var noneUsable = Day((DriverType.Blender, Ghost), (DriverType.Saw, Disable));

        Assert.Equal(DriverType.Blender, twoInUse.GetDayDriverData());
        Assert.Equal(DriverType.Crane, noneUsable.GetDayDriverData());
    }

    [Fact]
    public void The_first_default_wins_over_any_kind_in_use()
    {
        var data = Day((DriverType.Blender, Use), (DriverType.Crane, Default), (DriverType.Saw, Use));

        Assert.Equal(DriverType.Crane, data.GetDayDriverData());
    }

    [Fact]
    public void A_kind_the_day_does_not_list_is_blocked()
    {
        var data = Day((DriverType.Crane, Default), (DriverType.Blender, Ghost));

        Assert.Equal(Ghost, data.GetDayDriverInfo(DriverType.Blender));
        Assert.Equal(Disable, data.GetDayDriverInfo(DriverType.Helicopter));
    }

    [Fact]
    public void Usable_kinds_are_listed_in_data_order_in_a_new_list()
    {
        var data = Day((DriverType.Blender, Use), (DriverType.Saw, Ghost), (DriverType.Crane, Default));

        var usable = data.GetDriverInfo();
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
