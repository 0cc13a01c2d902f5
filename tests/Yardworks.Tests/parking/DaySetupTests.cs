/*
 * Loads a location scene with the embedded parking data and checks that the day's data reaches
 * both the player and the location's own Parking. The day number and the player's drivers are set
 * up before the scene is loaded, because the hand-over happens while the location starts.
 */
using Yardworks.Content.Scenes;
using Yardworks.Core.Content;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Parking;
using Yardworks.Tests.TestSupport;
using Yardworks.Tests.Vehicles;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Tests.Parking;

public class DaySetupTests
{
    /// <summary>
    /// Day 1 keeps the build object hidden and the blender lot behind its barrier; day 2 turns both
    /// around.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, true, false)]
    public void ALoadedLocationHandsItsDaysParkingDataToThePlayerAndItsOwnParking(int day, bool buildShown, bool blenderBarrier)
    {
        using var game = new GameTestWorld();
        game.Add<GameData>().LevelDayNum = day;
        var player = game.Add<Player>();
        player._craneDriver = game.Add<TrackDriver>("CraneDriver");
        player._blenderDriver = game.Add<TrackDriver>("BlenderDriver");
        player._blenderDriver.Type = DriverType.Blender;
        var table = ParkingDataLoader.Read(ContentFile.ReadEmbedded);
        game.World.Scenes.Register("Location1", _ =>
        {
            var settings = LocationScenes.Build(game.World, 1, new ParkingDays(table));
            ParkingAreaBuilder.Build(game.World, settings.Transform);
        });

        game.World.Scenes.LoadAdditive("Location1");
        game.Host.RunFrames(2);

        Assert.Equal(day, player.parkingData?.Day);
        // The crane is the current driver on both days, even on day 2 when the blender lot is
        // open.
        Assert.Same(player._craneDriver, player.CurDriver);
        var parking = Yardworks.Parking.Parking.Instance!;
        // Player and Parking must share one data object, not hold equal copies.
        Assert.Same(player.parkingData, parking.ParkingData);
        Assert.Equal(buildShown, parking._build!.ActiveSelf);
        Assert.Equal(blenderBarrier, parking._allLots[(int)DriverType.Blender]._barrier!.ActiveSelf);
    }

    private sealed class ParkingDays(ParkingDataTable table) : IDayContent
    {
        public IDayParkingData? GetParkingData(int day) => table.ForDay(day);

        /// <summary>
        /// No task data: only parking matters here.
        /// </summary>
        public IDayTaskData? GetDailyTaskData(int day) => null;
    }
}
