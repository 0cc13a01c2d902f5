using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Assets;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Tests.TestSupport;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Cranes;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Load;
using Yardworks.Yard.Metal;

namespace Yardworks.Tests.Vehicles.Load;

/// <summary>
/// The crane's first magnet hanging from its trigger 3 units up, owned by a fixed-capacity crane
/// driver that is current, with the interface and the booster stood in for.
/// </summary>
internal sealed class LoadFixture : IDisposable
{
    public static readonly Vector3 TriggerPosition = new(0f, 3f, 0f);

    public LoadFixture(int capacity = 10, int power = 50)
    {
        Game.Add<GameData>(nameof(GameData));
        CraneMainSceneFeature.RegisterLooks(Game.Add<Resource>(nameof(Resource)));
        Hud = Game.Add<HudProbe>("Hud");
        Player = Game.Add<Player>(nameof(Player));
        Driver = Game.Add<LoadDriver>("CraneDriver");
        Driver.Type = DriverType.Crane;
        Driver.magnetMaxItemWeightLv = power;
        Player._craneDriver = Driver;
        Player.DriverType = DriverType.Crane;
        Trigger = new GameObject(Game.World, GameNames.MagnetTrigger);
        Trigger.Transform.Position = TriggerPosition;
        Trigger.AddComponent(new CapsuleCollider { IsTrigger = true, Radius = 1.5f, Height = 5f });
        Magnet = Game.World.Instantiate(MagnetTemplates.Magnet0, Trigger.Transform).GetComponent<MagnetVehicleTool>()!;
        Magnet.Transform.LocalPosition = Vector3.UnitY;
        Magnet.weightLv = power;
        Trigger.AddComponent(new MagnetTrigger { magnetVehicleTool = Magnet });
        Driver.tool = Magnet;
        Driver.capacity = capacity;
        Driver.UpgradeDriverTrunk(false);
    }

    public GameTestWorld Game { get; } = new();
    public HudProbe Hud { get; }
    public Player Player { get; }
    public LoadDriver Driver { get; }
    public GameObject Trigger { get; }
    public MagnetVehicleTool Magnet { get; }

    /// <summary>A barrel of <paramref name="weight"/> kg lying at <paramref name="x"/>, 0, <paramref name="z"/>, past its first frame.</summary>
    public MetalJunk Junk(float weight, float x = 20f, float z = 0f, MetalJunkKind? kind = null)
    {
        kind ??= MetalJunkKinds.Barrel;
        var junk = MetalJunkTemplates.Build(Game.World, null, kind, Math.Clamp(weight, kind.MinWeight, kind.MaxWeight), Game.World.Random.Range(1, int.MaxValue));
        junk.CollactableData._weight = weight;
        junk.Transform.Position = new Vector3(x, 0f, z);
        Game.Host.RunFrames(1);
        return junk;
    }

    /// <summary>Offers <paramref name="junk"/> to the magnet as a contact would, and lets the lift finish.</summary>
    public void Offer(MetalJunk junk)
    {
        junk.isAdsorbent = true;
        Magnet.SetNewWaste(junk.GameObject);
        Game.Host.RunSeconds(MagnetVehicleTool.LiftSeconds + 0.05f);
    }

    /// <summary>Brings the magnet's trigger over <paramref name="junk"/> and runs the frame that reports the contact.</summary>
    public void Reach(MetalJunk junk)
    {
        var at = junk.Transform.Position;
        Trigger.Transform.Position = new Vector3(at.X, TriggerPosition.Y, at.Z);
        Game.Host.RunFrames(2);
    }

    /// <summary>Takes the trigger away from every item.</summary>
    public void Leave()
    {
        Trigger.Transform.Position = TriggerPosition;
        Game.Host.RunFrames(2);
    }

    public void Dispose() => Game.Dispose();
}
