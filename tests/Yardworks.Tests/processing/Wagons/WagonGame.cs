using System.Numerics;
using Yardworks.Content.Scenes;
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Services.Ads;
using Yardworks.Engine.Storage;
using Yardworks.Processing.MetalShredders;
using Yardworks.Processing.Wagons;
using Yardworks.Tests.TestSupport;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Cranes;
using Yardworks.Vehicles.Load;
using Yardworks.Yard.Metal;

namespace Yardworks.Tests.Processing.Wagons;

/// <summary>
/// The whole game started on a day of a location with a railway station, with the desktop video
/// overlay as its ad service (events raised on the main thread as the service ticks).
/// </summary>
internal sealed class WagonGame : IDisposable
{
    public const float VideoSeconds = 2f;

    public WagonGame(int day = 3, MemoryStore? store = null)
    {
        store ??= new MemoryStore();
        if (!store.HasKey(GameNames.Keys.LevelDay))
        {
            store.SetInt(GameNames.Keys.LevelDay, day);
            store.SetInt(GameNames.Keys.Level, DayCalendar.LocationOfDay(day));
            store.SetInt(GameNames.Keys.LoopDay, day);
        }
        Game = new GameTestWorld(store);
        Ads = new GameObject(World, "DesktopAds").AddComponent(new DesktopAdService(new DesktopAdOptions { LoadSeconds = 0.5f, RewardedSeconds = VideoSeconds }, static raise => raise()));
        World.Services.Set<IAdService>(Ads);
        GameBootstrap.Start(World, GameContent.Load(Game.Log));
        Game.Host.RunSeconds(1f);
    }

    public GameTestWorld Game { get; }
    public World World => Game.World;
    public DesktopAdService Ads { get; }
    public GameData Data => GameData.Instance!;
    public RailwayStation Station => LocationSettings.Instance!.GameObject.GetComponentInChildren<RailwayStation>(includeInactive: true)!;
    public WagonController MetalWagon => Station._wagonControllers[0];
    public MetalWagonCollector Collector => MetalWagon.GameObject.GetComponentInChildren<MetalWagonCollector>(includeInactive: true)!;
    public CraneDriver Crane => (CraneDriver)Player.Instance!.craneDriver!;
    public Transform CraneBody => Crane.craneModel!.GetCraneTopBodyTransform()!;

    /// <summary>What a new process sees: the same store, every static fresh.</summary>
    public WagonGame Restart()
    {
        Dispose();
        return new WagonGame(store: Game.Store);
    }

    /// <summary>The message the panel sends when its video pays, then the covers' time to fly off.</summary>
    public void Free(int stationId)
    {
        IAP_Listener.SendMsg(IAP_Listener.RWWagon, new Msg(stationId));
        Game.Host.RunSeconds(WagonController.CoversGoneSeconds + 0.1f);
    }

    /// <summary>A stand-in magnet of the crane holding <paramref name="junk"/>, far from the station until it is moved.</summary>
    public MagnetVehicleTool LoadedMagnet(params MetalJunk[] junk)
    {
        var trigger = new GameObject(World, GameNames.MagnetTrigger);
        trigger.AddComponent(new SphereCollider { IsTrigger = true, Radius = 1f });
        trigger.Transform.Position = new Vector3(-60f, 3f, -25f);
        var magnet = World.Instantiate(MagnetTemplates.Magnet0, trigger.Transform).GetComponent<MagnetVehicleTool>()!;
        magnet.trunkKg = 500;
        magnet.weightLv = 500f;
        trigger.AddComponent(new MagnetTrigger { magnetVehicleTool = magnet });
        foreach (var item in junk)
        {
            item.isAdsorbent = true;
            magnet.SetNewWaste(item.GameObject);
        }
        Game.Host.RunSeconds(MagnetVehicleTool.LiftSeconds + 0.05f);
        return magnet;
    }

    /// <summary>New junk of <paramref name="weights"/> kg, lying far from the station.</summary>
    public MetalJunk[] NewJunk(params float[] weights)
    {
        var junk = new MetalJunk[weights.Length];
        for (var i = 0; i < weights.Length; i++)
        {
            junk[i] = MetalJunkTemplates.Build(World, LocationSettings.Instance!.Transform, MetalJunkKinds.Barrel, 5f, 90001 + i);
            junk[i].CollactableData._weight = weights[i];
            junk[i].Transform.Position = new Vector3(-60f, 0f, -25f);
        }
        Game.Host.RunFrames(1);
        return junk;
    }

    /// <summary>The first <paramref name="count"/> items of the yard's junk that lie there now.</summary>
    public MetalJunk[] YardJunk(int count)
    {
        var all = new List<MetalJunk>();
        LocationSettings.Instance!.GameObject.GetComponentsInChildren(all);
        return all.Where(static j => j.GameObject.ActiveInHierarchy && j.Identifier < 90000).Take(count).ToArray();
    }

    /// <summary>Holds <paramref name="magnet"/> over the wagon at the station, as the crane's boom does beside it.</summary>
    public void Over(MagnetVehicleTool magnet, Component target)
    {
        magnet.Transform.Parent!.Position = target.Transform.Position + new Vector3(0f, 3f, 0f);
        Game.Host.RunFrames(2);
    }

    /// <summary>Keeps the shredder from taking entries off "Recovery", so a test reads what arrived.</summary>
    public void HoldShredder() => LocationSettings.Instance!.GameObject.GetComponentInChildren<MetalShredder>()!.Enabled = false;

    public bool RunUntil(Func<bool> condition, float maxSeconds) => Game.Host.RunUntil(condition, maxSeconds);

    public void Dispose() => Game.Dispose();
}
