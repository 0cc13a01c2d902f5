/*
 * Checks how a player picks, builds, switches, upgrades and takes down its vehicle drivers. The
 * constructor gives the player five recording drivers that write into one shared call list, and
 * two message listeners write there too, so a comparison with that list checks the order across
 * drivers and messages. Most day-based cases go through StartDay, which sets the day and the
 * unlocked parts before it asks the player to read the parking data. Cases that need no day write
 * DriverType directly.
 */
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Parking;
using Yardworks.Tests.TestSupport;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;
using static Yardworks.Parking.PData.State;

namespace Yardworks.Tests.Vehicles;

public sealed class PlayerTests : IDisposable
{
    private readonly GameTestWorld _game = new();
    /// <summary>
    /// Drivers and message listeners append here in the order they run. It has to exist before the
    /// constructor body, which hands it to the drivers.
    /// </summary>
    private readonly List<string> _calls = new();
    private readonly GameData _data;
    private readonly Player _player;
    private readonly List<ParkingLot> _lots;

    public PlayerTests()
    {
        _data = _game.Add<GameData>();
        _player = _game.Add<Player>();
        _player._craneDriver = Driver(DriverType.Crane);
        _player._blenderDriver = Driver(DriverType.Blender);
        _player._sawDriver = Driver(DriverType.Saw);
        _player._shredderDriver = Driver(DriverType.Shredder);
        _player._helicopterDriver = Driver(DriverType.Helicopter);
        _lots = ParkingAreaBuilder.Build(_game.World, null)._allLots;
        IAP_Listener.AddListener(IAP_Listener.ChangeDriverType, msg => _calls.Add("msg ChangeDriverType"));
        // The value is part of the entry, so a power upgrade shows up as "msg CheckJunkState
        // True".
        IAP_Listener.AddListener(IAP_Listener.CheckJunkState, msg => _calls.Add($"msg CheckJunkState {msg?.Value}"));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFirstDayOfARunSelectsTheDaysStartingVehicleAndLabelsEveryLot()
    {
        Assert.Equal(DriverType.Unkown, _player.DriverType);
        // Day 1 with no parts leaves the blender locked, so the crane is the one vehicle whose
        // InitDriver is expected.
        StartDay(1, parts: 0, (DriverType.Crane, Default), (DriverType.Blender, Disable));

        Assert.Same(_player._craneDriver, _player.CurDriver);
        Assert.Equal(["Crane.InitDriver", "msg ChangeDriverType"], _calls);
        // Every lot gets its labels: kinds the day does not list show the barrier.
        Assert.True(Lot(DriverType.Helicopter)._barrier!.ActiveSelf);
        Assert.False(Lot(DriverType.Crane)._barrier!.ActiveSelf);
    }

    [Fact]
    public void ADayStartingInAVehicleWithoutADriverBuildsNoVehicleAndSaysSo()
    {
        _player._blenderDriver = null;
        // Day 5 and 9 parts would each unlock the blender, so the missing driver is what stops the
        // build. The crane must not be built in its place.
        StartDay(5, parts: 9, (DriverType.Crane, Ghost), (DriverType.Blender, Default));

        Assert.Null(_player.CurDriver);
        Assert.DoesNotContain("Crane.InitDriver", _calls);
        Assert.True(_game.Log.Contains("no driver for Blender; no vehicle is built"));
    }

    /// <summary>
    /// Day 5 or nine parts is enough by itself: day 4 with 8 parts fails both, day 5 with 5 parts
    /// passes on the day, and day 3 with 9 parts passes on the parts.
    /// </summary>
    [Theory]
    [InlineData(3, 5, false)]
    [InlineData(4, 8, false)]
    [InlineData(5, 5, true)]
    [InlineData(3, 9, true)]
    public void WithTheCraneCurrentTheBlenderIsBuiltOnceUnlocked(int day, int parts, bool built)
    {
        StartDay(day, parts, (DriverType.Crane, Default), (DriverType.Blender, Ghost));

        Assert.Equal(built, _calls.Contains("Blender.InitDriver"));
    }

    [Fact]
    public void StartingInTheBlenderBuildsAndParksTheCraneToo()
    {
        StartDay(5, parts: 0, (DriverType.Crane, Use), (DriverType.Blender, Default));

        Assert.Same(_player._blenderDriver, _player.CurDriver);
        // The current vehicle is built and announced first. The parked crane follows without a
        // second message, because the current kind has not changed.
        Assert.Equal(["Blender.InitDriver", "msg ChangeDriverType", "Crane.InitDriver"], _calls);
    }

    [Fact]
    public void WritingTheSameKindOrAnUnknownOneKeepsTheCurrentDriver()
    {
        _player.DriverType = DriverType.Blender;
        _player.DriverType = DriverType.Blender;
        Assert.Same(_player._blenderDriver, _player.CurDriver);

        _player.DriverType = DriverType.Unkown;
        Assert.Same(_player._blenderDriver, _player.CurDriver);
    }

    [Theory]
    [InlineData(DriverType.Blender, "Blender.ChangeDriverType", "Crane.ChangeDriverType")]
    [InlineData(DriverType.Crane, "Crane.ChangeDriverType", "Blender.ChangeDriverType")]
    [InlineData(DriverType.Saw, "Saw.ChangeDriverType", "Crane.ChangeDriverType")]
    public void ASwitchTellsTheNewDriverThenTheCraneOrTheBlender(DriverType kind, string first, string second)
    {
        // Writing the kind adds nothing to the call list, so the list needs no clearing before the
        // switch.
        _player.DriverType = kind;

        _player.ChangeDriverType(null);

        Assert.Equal([first, second, "msg ChangeDriverType"], _calls);
    }

    [Fact]
    public void UpgradesGoToTheCurrentDriverAndAPowerUpgradeMakesJunkRecheck()
    {
        _player.DriverType = DriverType.Blender;

        _player.UpgradeMaxItemWeight();
        _player.UpgradeMagnetRaduis(true);

        Assert.Equal(["Blender.UpgradeMaxItemWeight", "msg CheckJunkState True", "Blender.UpgradeMagnetRaduis(True)"], _calls);
    }

    /// <summary>
    /// The current vehicle comes last in the expected order. With the crane current on day 3, 9
    /// parts mean a blender was built and is reset first, while 4 parts leave the crane alone.
    /// </summary>
    [Theory]
    [InlineData(DriverType.Crane, 3, 9, new[] { "Blender.ResetDriver", "Crane.ResetDriver" })]
    [InlineData(DriverType.Crane, 3, 4, new[] { "Crane.ResetDriver" })]
    [InlineData(DriverType.Blender, 5, 0, new[] { "Crane.ResetDriver", "Blender.ResetDriver" })]
    [InlineData(DriverType.Saw, 6, 9, new[] { "Crane.ResetDriver", "Blender.ResetDriver", "Saw.ResetDriver" })]
    // The blender is built on day 5 whatever the parts; the day's end must take it down too.
    [InlineData(DriverType.Crane, 5, 3, new[] { "Blender.ResetDriver", "Crane.ResetDriver" })]
    public void TheDaysEndTakesDownEachBuiltVehicleOnce(DriverType current, int day, int parts, string[] resets)
    {
        StartDay(day, parts, (current, Default), (DriverType.Blender, Use));
        // Drops the InitDriver and message entries made by the day's start, leaving the resets to
        // compare.
        _calls.Clear();

        _player.ResetDriver();

        Assert.Equal(resets, _calls);
    }

    /// <summary>
    /// Ids run from 0 to parts - 1 and are added to the list, so a second call in the same test
    /// would pile up duplicates.
    /// </summary>
    private void StartDay(int day, int parts, params (DriverType Kind, PData.State State)[] vehicles)
    {
        _data.LevelDayNum = day;
        for (var id = 0; id < parts; id++)
        {
            _data.UnlockPartIdList.Add(id);
        }
        var datas = new List<PData>();
        foreach (var (kind, state) in vehicles)
        {
            datas.Add(new PData(kind, state));
        }
        _player.parkingData = new ParkingData(day, datas);
        _player.InitParkDataDriver();
    }

    private RecordingDriver Driver(DriverType type) => new GameObject(_game.World, type + "Driver").AddComponent(new RecordingDriver(type, _calls));

    /// <summary>
    /// Relies on the lots being stored in the numeric order of DriverType.
    /// </summary>
    private ParkingLot Lot(DriverType type) => _lots[(int)type];
}
