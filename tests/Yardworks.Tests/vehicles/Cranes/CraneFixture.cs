/*
 * Sets up a world with the crane driver as the game builds it, surrounded by probes and plain
 * objects for what it talks to. The constructor only wires things together; Build then makes the
 * crane, and Carry needs the magnet that Build provides. Disposing the fixture disposes the world.
 */
using System.Numerics;
using Yardworks.Core.Assets;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Parking;
using Yardworks.Tests.TestSupport;
using Yardworks.Tests.Vehicles.Load;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Cranes;
using Yardworks.Vehicles.Drivers;
using Yardworks.Yard.Metal;

namespace Yardworks.Tests.Vehicles.Cranes;

/// <summary>The shipped crane driver, templates and upgrade tables under the player, with a spawn point, a lot and an arrow.</summary>
internal sealed class CraneFixture : IDisposable
{
    public static readonly Vector3 SpawnPosition = new(3f, 0f, -6f);
    public static readonly Vector3 LotPosition = new(-20f, 0f, -17f);

    public CraneFixture()
    {
        // Game already exists here because property initialisers run before the constructor body.
        // The data, the looks and the HUD probe, which registers its services when it awakes, are
        // added ahead of the player and the driver.
        Data = Game.Add<GameData>(nameof(GameData));
        CraneMainSceneFeature.RegisterLooks(Game.Add<Resource>(nameof(Resource)));
        Hud = Game.Add<HudProbe>("Hud");
        Arrow = Game.Add<ArrowProbe>("Arrow");
        Player = Game.Add<Player>(nameof(Player));
        Player.arrowIndicator = Arrow;
        Spawn = new GameObject(Game.World, "SpawnPoint").Transform;
        Spawn.SetPositionAndRotation(SpawnPosition, EulerAngles.AxisAngle(Vector3.UnitY, 30f));
        Player.spawnPoint = Spawn;
        Lot = Game.Add<ParkingLot>("CraneLot");
        Lot._buildPlace = new GameObject(Game.World, "BuildPlace", Lot.Transform).Transform;
        Lot._buildPlace.SetPositionAndRotation(LotPosition, EulerAngles.AxisAngle(Vector3.UnitY, 180f));
        Driver = CraneMainSceneFeature.BuildDriver(Game.World, Player.Transform);
        Driver.parkingLot = Lot;
        Player._craneDriver = Driver;
        // A plain driver is enough for the blender's side of a switch, as these tests look only at
        // the crane.
        Blender = Game.Add<LoadDriver>("BlenderDriver");
        Blender.Type = DriverType.Blender;
        Player._blenderDriver = Blender;
    }

    public GameTestWorld Game { get; } = new();
    public GameData Data { get; }
    public HudProbe Hud { get; }
    public ArrowProbe Arrow { get; }
    public Player Player { get; }
    public Transform Spawn { get; }
    public ParkingLot Lot { get; }
    public CraneDriver Driver { get; }
    public LoadDriver Blender { get; }

    /// <summary>
    /// Read through the driver on each use, so after an evolution these give the new crane's parts,
    /// while a value kept in a local still refers to the old one. Before Build there is no model to
    /// read.
    /// </summary>
    public CraneModel Model => Driver.CraneModel!;
    public Transform TopBody => Model.CraneTopBody!;
    public Transform Arm => Model.mainArm!;

    /// <summary>Builds the day's crane with <paramref name="current"/> the vehicle in use, and runs its first frame.</summary>
    public void Build(DriverType current = DriverType.Crane)
    {
        // The kind in use has to be set first, because InitDriver places the crane by it: on the
        // spawn point or parked on the lot.
        Player.DriverType = current;
        Driver.InitDriver();
        Game.Host.RunFrames(1);
    }

    /// <summary>Hangs light junk on the magnet, as contacts would.</summary>
    public List<MetalJunk> Carry(params float[] weights)
    {
        var items = new List<MetalJunk>();
        foreach (var weight in weights)
        {
            var junk = MetalJunkTemplates.Build(Game.World, null, MetalJunkKinds.Tyre, weight, 9000 + items.Count);
            // Each item passes its first frame far from the crane, so it reaches the magnet only
            // through the call below and not by a contact.
            junk.Transform.Position = new Vector3(40f, 0f, 40f);
            Game.Host.RunFrames(1);
            junk.isAdsorbent = true;
            Driver.magnetVehicleTool!.SetNewWaste(junk.GameObject);
            items.Add(junk);
        }
        // Gives the lifts time to finish, so callers find the load settled and counted.
        Game.Host.RunSeconds(0.4f);
        return items;
    }

    public void Dispose() => Game.Dispose();

    internal sealed class ArrowProbe : Behaviour, IArrowIndicator
    {
        public Transform? FollowTarget { get; set; }

        /// <summary>
        /// Does nothing, so FollowTarget shows only what was last assigned to it.
        /// </summary>
        public void HiddleArrow()
        {
        }
    }
}
