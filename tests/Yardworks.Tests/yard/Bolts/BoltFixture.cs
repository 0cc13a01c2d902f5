using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Assets;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Input;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Storage;
using Yardworks.Engine.UI;
using Yardworks.Tests.TestSupport;
using Yardworks.Tests.Vehicles;
using Yardworks.UI.Manager;
using Yardworks.UI.SecondCurrency;
using Yardworks.UI.Widgets;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Cranes;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Load;
using Yardworks.Yard.Bolts;
using Yardworks.Yard.Collectables;

namespace Yardworks.Tests.Yard.Bolts;

/// <summary>
/// A yard for bolts: the saved state, a player whose crane and blender drivers have the given power,
/// a game camera with the interface camera beside it, the bolt counters on a canvas, and a magnet
/// volume whose tool has the given weight limit.
/// </summary>
internal sealed class BoltFixture : IDisposable
{
    public BoltFixture(MemoryStore? store = null, Action<GameData>? dayState = null)
    {
        Game = store is null ? new GameTestWorld() : new GameTestWorld(store);
        Data = Game.Add<GameData>(nameof(GameData));
        dayState?.Invoke(Data);
        Player = Game.Add<Player>(nameof(Player));
        Player._craneDriver = Driver(DriverType.Crane);
        Player._blenderDriver = Driver(DriverType.Blender);
        Player.DriverType = DriverType.Crane;
        Resource = Game.Add<Resource>(nameof(Resource));
        BoltEffects.Register(Resource);
        var cameraObject = new GameObject(World, "Main Camera");
        cameraObject.Transform.Position = new Vector3(0f, 17f, -15f);
        cameraObject.Transform.LocalEulerAngles = new Vector3(45f, 0f, 0f);
        MainCamera = cameraObject.AddComponent(new Camera { FieldOfView = 60f });
        Resource.uiCamera = BoltsMainSceneFeature.BuildInterfaceCamera(World, MainCamera);
        var canvas = UiBuilder.CreateCanvas(World, "Canvas");
        var ui = canvas.GameObject.AddComponent<UIManager>();
        var panelRect = GameUi.Group(canvas.Transform, nameof(SecondCurrencyPanel), active: false).Pin(Anchors.Left, new Vector2(0f, 260f), new Vector2(260f, 300f));
        Panel = SecondCurrencyLayout.Build(panelRect.GameObject.AddComponent<SecondCurrencyPanel>());
        ui.secondCurrencyPanel = Panel;
        var magnet = new GameObject(World, GameNames.MagnetTrigger);
        magnet.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(2f, 4f, 2f) });
        Magnet = magnet.Transform;
        Tool = new GameObject(World, "Magnet", Magnet).AddComponent<MagnetVehicleTool>();
        magnet.AddComponent(new MagnetTrigger { magnetVehicleTool = Tool });
        // Out of everyone's way until a test brings it to a bolt.
        Magnet.Position = new Vector3(0f, -100f, 0f);
    }

    public GameTestWorld Game { get; }
    public World World => Game.World;
    public GameData Data { get; }
    public Player Player { get; }
    public Resource Resource { get; }
    public Camera MainCamera { get; }
    public SecondCurrencyPanel Panel { get; }
    public Transform Magnet { get; }
    public MagnetVehicleTool Tool { get; }

    public Driver Crane => Player.craneDriver!;

    public GoldBolt PlaceGold(float weight, int identifier = 1901) => Place<GoldBolt>(weight, identifier);

    /// <summary>A bolt in the yard, through its first frame.</summary>
    public T Place<T>(float weight, int identifier = 1901, Vector3? at = null) where T : Bolt, new()
    {
        var bolt = BoltTemplates.Build<T>(World, null, weight, identifier);
        bolt.Transform.Position = at ?? new Vector3(0f, 0f, 5f);
        Game.Host.RunFrames(1);
        return bolt;
    }

    /// <summary>Brings the magnet over <paramref name="bolt"/> with a tool of <paramref name="weightLv"/> and runs a frame.</summary>
    public void Touch(Collectable bolt, float weightLv)
    {
        Tool.weightLv = weightLv;
        Bring(Magnet, bolt);
    }

    /// <summary>Brings <paramref name="volume"/> over <paramref name="bolt"/> and runs a frame.</summary>
    public void Bring(Transform volume, Collectable bolt)
    {
        volume.Position = bolt.Transform.Position + new Vector3(0f, 1f, 0f);
        Game.Host.RunFrames(1);
    }

    /// <summary>A press and release of the pointer over the middle of <paramref name="target"/>'s rectangle.</summary>
    public void Press(RectTransform target)
    {
        Game.Host.RunFrames(1);
        Span<Vector2> corners = stackalloc Vector2[4];
        target.GetCanvasCorners(corners);
        var screen = target.Canvas!.CanvasToScreen((corners[0] + corners[2]) * 0.5f);
        var input = InputState.Of(World);
        input.SetPointer(screen, true);
        Game.Host.RunFrames(1);
        input.SetPointer(screen, false);
        Game.Host.RunFrames(1);
    }

    public void Dispose() => Game.Dispose();

    private Driver Driver(DriverType type)
    {
        var driver = new GameObject(World, type + "Driver", Player.Transform).AddComponent(new RecordingDriver(type, new List<string>()));
        driver.maxWeight.price = 1f;
        return driver;
    }
}
