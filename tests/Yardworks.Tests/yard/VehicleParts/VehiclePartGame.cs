using System.Globalization;
using System.Numerics;
using Yardworks.Content.Scenes;
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Storage;
using Yardworks.Parking;
using Yardworks.Tests.TestSupport;
using Yardworks.UI.Manager;
using Yardworks.Vehicles.Cranes;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Load;
using Yardworks.Yard.VehicleParts;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Yard.VehicleParts;

/// <summary>
/// The whole game with its shipped content, started on a saved day and played (start pressed), with a
/// magnet volume of its own whose tool lifts nothing, to bring over the day's parts.
/// </summary>
internal sealed class VehiclePartGame : IDisposable
{
    public VehiclePartGame(MemoryStore store)
    {
        Game = new GameTestWorld(store);
        GameBootstrap.Start(Game.World, GameContent.Load(Game.Log));
        Game.Host.RunFrames(GameTestWorld.StartFrames);
        Assert.True(Game.Host.RunUntil(() => !UIManager.Instance!.sceneLoadingPanel!.isLoading, 5f), "the loading screen did not end");
        UIManager.Instance!.startPanel!.OnBtnStart();
        Game.Host.RunFrames(1);
        var magnet = new GameObject(Game.World, GameNames.MagnetTrigger);
        magnet.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(2f, 4f, 2f) });
        Magnet = magnet.Transform;
        Tool = new GameObject(Game.World, "Magnet", Magnet).AddComponent<MagnetVehicleTool>();
        magnet.AddComponent(new MagnetTrigger { magnetVehicleTool = Tool });
        Magnet.Position = new Vector3(0f, -100f, 0f);
    }

    /// <summary>A save on <paramref name="day"/> (played before when <paramref name="replayed"/>) whose part task has counted <paramref name="partsToday"/>.</summary>
    public static MemoryStore SavedOn(int day, int partsToday = 0, bool replayed = false)
    {
        var store = new MemoryStore();
        store.SetInt(Keys.Level, DayCalendar.LocationOfDay(day));
        store.SetInt(Keys.LevelDay, day);
        var played = new List<int>();
        for (var d = 1; d < day || (replayed && d == day); d++)
        {
            played.Add(d);
        }
        store.SetText(Keys.OnlyDay, GameJson.IntList([], played));
        if (partsToday > 0)
        {
            var uid = string.Create(CultureInfo.InvariantCulture, $"taskUniqueID_{day}_3");
            store.SetString(Keys.DailyTask, "{\"" + uid + "\":" + partsToday.ToString(CultureInfo.InvariantCulture) + ",\"" + uid + "_Reward\":0}");
        }
        return store;
    }

    public GameTestWorld Game { get; }
    public World World => Game.World;
    public GameData Data => GameData.Instance!;
    public Transform Magnet { get; }
    public MagnetVehicleTool Tool { get; }
    public GameplayPanel Gameplay => UIManager.Instance!.gameplayPanel!;
    public VehiclePartCollectUI PopUp => Gameplay._vehiclePartCollectUI!;
    public ParkingLot BlenderLot => Yardworks.Parking.Parking.Instance!._allLots[(int)DriverType.Blender];

    /// <summary>Today's parts lying in the yard, in id order.</summary>
    public List<VehiclePart> Parts()
    {
        var parts = new List<VehiclePart>();
        LocationSettings.Instance!.GameObject.GetComponentsInChildren(parts);
        parts.RemoveAll(p => !p.GameObject.ActiveInHierarchy);
        parts.Sort((a, b) => a.ID.CompareTo(b.ID));
        return parts;
    }

    /// <summary>Brings the magnet over <paramref name="part"/> and runs a frame.</summary>
    public void Touch(VehiclePart part)
    {
        Magnet.Position = part.Transform.Position + new Vector3(0f, 1f, 0f);
        Game.Host.RunFrames(1);
        Magnet.Position = new Vector3(0f, -100f, 0f);
    }

    public void Dispose() => Game.Dispose();
}
