using System.Numerics;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Progression.Upgrades;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Load;

namespace Yardworks.Vehicles.Cranes;

/// <summary>
/// The crane's driver: builds the crane model of the saved crane level, puts it on the spawn point
/// (in use) or its lot (parked), builds the magnet of the range level, and applies the three
/// upgrade tracks. Power evolutions rebuild the crane around its magnet; range evolutions rebuild
/// the magnet and move its load over.
/// </summary>
public sealed partial class CraneDriver : VehicleDriver<CraneModel, MagnetTrigger, MagnetVehicleTool>
{
    /// <summary>Where the magnet hangs under the magnet trigger.</summary>
    public static readonly Vector3 MagnetLocalPosition = new(0f, 1f, 0f);

    /// <summary>Entry n is the crane model of crane level n.</summary>
    public List<Template> _cranePrefabs = new();

    public GameObject? craneDriver { get => _vehicle; set => _vehicle = value; }

    public CraneModel? craneModel { get => _model; set => _model = value; }

    public MagnetTrigger? magnetTrigger { get => _volume; set => _volume = value; }

    public MagnetVehicleTool? magnetVehicleTool { get => _container; set => _container = value; }

    public CraneDriver() => _type = DriverType.Crane;

    public CraneModel? CraneModel => craneModel;

    public override void InitDriver()
    {
        base.InitDriver();
        SetCraneDriver(true);
        SetMagnet();
        parkingLot?.ShowHideDriver(false);
        if (IsCurrent)
        {
            Hud?.GameplayPanel(false);
        }
    }

    /// <summary>After a switch: the crane takes over on the spawn point, or parks on its lot.</summary>
    public override void ChangeDriverType(Transform? transform)
    {
        if (craneModel is null)
        {
            return;
        }
        if (!IsCurrent)
        {
            var lot = parkingLot?.BuildPlace;
            craneModel.SetCraneTopBodyTransform(lot, false);
            craneModel.SetMainArmTransform(lot);
            craneModel.SetParkCarState(false);
            return;
        }
        craneModel.InitCraneModel();
        craneModel.SetCraneTopBodyTransform(transform, true);
        craneModel.SetParkCarState(true);
        Hud?.SetShowFull(handleMetaNum >= CapacityInForce(recyclableMetaNum));
    }

    /// <summary>Range upgrade; at an evolution level a new magnet takes over the load, item by item.</summary>
    public override void UpgradeMagnetRaduis(bool isPlayAni)
    {
        var evolve = SetMagnetRadius();
        if (magnetVehicleTool is null)
        {
            World.Log.Warning("不存在磁铁,请查找原因!");
            return;
        }
        if (!evolve)
        {
            if (isPlayAni)
            {
                craneModel?.CraneMagnetRadiusUpgrade();
            }
            return;
        }
        var old = magnetVehicleTool.GameObject;
        SetMagnet();
        var tool = magnetVehicleTool;
        if (tool is not null && !ReferenceEquals(tool.GameObject, old))
        {
            tool.TakeLoadOf(old.Transform, keepRefused: false);
        }
        // Junk the new magnet refused goes with the old one. Gone at once, so the gauge can show the new load.
        World.DestroyImmediate(old);
        if (tool is not null && Player.Instance?.CurDriver is { } current)
        {
            current.handleMetaNum = tool.nowKg;
            current.SetDriverCarFull();
        }
    }

    protected override (string VehicleKey, int Power, int Range, int Capacity) SavedLevels(GameData data) =>
        (data.Crane, data.MagnetMaxItemWeightIndex, data.MagnetRadiusIndex, data.MagnetTrunkIndex);

    protected override ref int VehicleLevel(GameData data) => ref data.CraneIndex;

    protected override ref int CapacityCounter => ref recyclableMetaNum;

    /// <summary>The crane of the next level replaces this one, keeping its place, boom and magnet with its load.</summary>
    protected override void Evolve(Vector3 bodyPosition, Quaternion bodyRotation)
    {
        var armRotation = craneModel?.GetMainArmTransform()?.Rotation ?? Quaternion.Identity;
        var magnet = magnetVehicleTool?.Transform;
        magnet?.SetParent(null, true);
        World.Destroy(craneDriver);
        SetCraneDriver(false);
        craneModel?.GetCraneTopBodyTransform()?.SetPositionAndRotation(bodyPosition, bodyRotation);
        craneModel?.GetMainArmTransform()?.Rotation = armRotation;
        magnetTrigger = craneDriver?.GetComponent<Crane>()?.MagnetTrigger();
        if (magnet is not null && magnetTrigger is not null)
        {
            HangMagnet(magnet, magnetTrigger);
            SetMagnetRadius();
        }
        craneModel?.CraneMaxWeihtUpgrade(true);
    }

    private void SetCraneDriver(bool isFrist) => BuildVehicle(_cranePrefabs, isFrist);

    private void SetMagnet()
    {
        magnetVehicleTool = null;
        magnetTrigger = craneDriver?.GetComponent<Crane>()?.MagnetTrigger();
        var template = (upgrades?.RangeTemplate as UpgradeCollectRadiusTemplate)?.MagnetObj();
        if (magnetTrigger is null || template is null)
        {
            World.Log.Warning("CraneDriver: no magnet trigger or magnet template; the crane has no magnet");
            return;
        }
        var magnet = World.Instantiate(template, magnetTrigger.Transform);
        HangMagnet(magnet.Transform, magnetTrigger);
        SetMagnetRadius();
        magnetVehicleTool = magnet.GetComponent<MagnetVehicleTool>();
        SetMagnetTrunk();
        SetMagnetMaxItemWeight();
    }

    // What the trigger meets reaches the magnet through the trigger, so every hanging, the first or after an evolution, sets it.
    private static void HangMagnet(Transform magnet, MagnetTrigger trigger)
    {
        trigger.magnetVehicleTool = magnet.GameObject.GetComponent<MagnetVehicleTool>();
        magnet.SetParent(trigger.Transform, false);
        magnet.LocalPosition = MagnetLocalPosition;
        magnet.LocalRotation = Quaternion.Identity;
        magnet.LocalScale = Vector3.One;
    }
}
