/*
 * Prepares a game world for the parking tests in a fixed order: saved state with its day and
 * parts, then the player, then the shredder objects and the area built around them. A test usually
 * calls Today next, because the lots and the parking are asked about the vehicles of that day.
 * Disposing the fixture disposes the world.
 */
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Parking;
using Yardworks.Tests.TestSupport;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Tests.Parking;

/// <summary>Saved state, the player and a built parking area with its two shredders.</summary>
internal sealed class ParkingFixture : IDisposable
{
    public ParkingFixture(int day, int parts)
    {
        Data = Game.Add<GameData>();
        Data.LevelDayNum = day;
        // Ids run from 0 to parts - 1: with 8 parts they are 0 to 7, so a test can add id 8 as the
        // ninth.
        for (var id = 0; id < parts; id++)
        {
            Data.UnlockPartIdList.Add(id);
        }
        Player = Game.Add<Player>();
        MetalShredder = new GameObject(Game.World, "MetalShredder");
        FoodShredder = new GameObject(Game.World, "FoodShredder");
        Parking = ParkingAreaBuilder.Build(Game.World, null, MetalShredder, FoodShredder);
    }

    public GameTestWorld Game { get; } = new();
    public GameData Data { get; }
    public Player Player { get; }
    public GameObject MetalShredder { get; }
    public GameObject FoodShredder { get; }
    public Yardworks.Parking.Parking Parking { get; }

    /// <summary>
    /// The kind's numeric value is the index, so this relies on the lots standing in kind order.
    /// </summary>
    public ParkingLot Lot(DriverType kind) => Parking._allLots[(int)kind];

    /// <summary>The day's data as the location set-up hands it to the player.</summary>
    public ParkingData Today(params (DriverType Kind, PData.State State)[] vehicles)
    {
        var datas = new List<PData>();
        foreach (var (kind, state) in vehicles)
        {
            datas.Add(new PData(kind, state));
        }
        Player.parkingData = new ParkingData(Data.LevelDayNum, datas);
        return Player.parkingData;
    }

    public void Dispose() => Game.Dispose();
}
