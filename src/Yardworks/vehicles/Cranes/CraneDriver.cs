using System.Numerics;
using Yardworks.Core.Seams;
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
public sealed partial class CraneDriver : Driver
{
    /// <summary>Where the magnet hangs under the magnet trigger.</summary>
    public static readonly Vector3 MagnetLocalPosition = new(0f, 1f, 0f);

    /// <summary>Entry n is the crane model of crane level n.</summary>
    public List<Template> _cranePrefabs = new();

    /// <summary>The crane's upgrade lists and templates.</summary>
    public VehicleUpgrades? upgrades;

    public GameObject? craneDriver;
    public CraneModel? craneModel;
    public MagnetTrigger? magnetTrigger;
    public MagnetVehicleTool? magnetVehicleTool;

    private DriverUpgradeTracks? _tracks;

    public CraneDriver() => _type = DriverType.Crane;

    public CraneModel? CraneModel => craneModel;

    private static bool IsCurrent => Player.Instance?.DriverType == DriverType.Crane;

    private static GameData? Data => GameData.Instance;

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
        Hud?.SetShowFull(handleMetaNum >= recyclableMetaNum);
    }

    /// <summary>Power upgrade; at an evolution level the crane of the next level replaces this one, keeping its place, boom and load.</summary>
    public override void UpgradeMaxItemWeight()
    {
        if (!SetMagnetMaxItemWeight())
        {
            craneModel?.CraneMaxWeihtUpgrade(false);
            return;
        }
        var data = Data;
        if (data is not null)
        {
            data.CraneIndex++;
            data.SetGameValue(data.Crane, data.CraneIndex);
        }
        var oldBody = craneModel?.GetCraneTopBodyTransform();
        var bodyPosition = oldBody?.Position ?? Vector3.Zero;
        var bodyRotation = oldBody?.Rotation ?? Quaternion.Identity;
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
            for (var i = old.Transform.ChildCount - 1; i >= 0; i--)
            {
                tool.SetNewWaste(old.Transform.GetChild(i).GameObject);
            }
        }
        // Junk the new magnet refused goes with the old one. Gone at once, so the gauge can show the new load.
        World.DestroyImmediate(old);
        if (tool is not null && Player.Instance?.CurDriver is { } current)
        {
            current.handleMetaNum = tool.nowKg;
            current.SetDriverCarFull();
        }
    }

    public override void UpgradeDriverTrunk(bool isPlayAni)
    {
        if (isPlayAni)
        {
            craneModel?.CraneTrunkKgUpgrade();
        }
        SetMagnetTrunk();
    }

    public override void ChangeDriverFollow(bool isFollowOther, Transform? transform) =>
        craneModel?.SetMainArmChangeFollow(isFollowOther, transform);

    public override void SetDriverCarFull() => craneModel?.SetDriverCarFull();

    public override void ResetDriver()
    {
        World.Destroy(craneDriver);
        craneDriver = null;
        craneModel = null;
        magnetTrigger = null;
        magnetVehicleTool = null;
    }

    /// <summary>Power track: the weight limit into the driver and the magnet; true at an evolution level.</summary>
    public bool SetMagnetMaxItemWeight()
    {
        var tracks = Tracks();
        if (tracks is null)
        {
            return false;
        }
        var evolve = tracks.SetMagnetMaxItemWeight(Data?.MagnetMaxItemWeightIndex ?? 0);
        magnetVehicleTool?.weightLv = magnetMaxItemWeightLv;
        return evolve;
    }

    /// <summary>Range track: the collect radius into the driver and the magnet trigger; true at an evolution level.</summary>
    public bool SetMagnetRadius()
    {
        var tracks = Tracks();
        if (tracks is null)
        {
            return false;
        }
        var data = Data;
        var evolve = tracks.SetMagnetRadius(data?.MagnetRadiusIndex ?? 0, data?.PowerUpRadiusNum ?? 1f);
        magnetTrigger?.SetMagnetRadius(collectRadius);
        return evolve;
    }

    /// <summary>Capacity track: the capacity into the driver's counter and the magnet.</summary>
    public void SetMagnetTrunk()
    {
        var tracks = Tracks();
        if (tracks is null)
        {
            return;
        }
        var data = Data;
        recyclableMetaNum = tracks.SetMagnetTrunk(data?.MagnetTrunkIndex ?? 0, data?.PowerUpCapacityNum ?? 1f);
        magnetVehicleTool?.SetMagnetKids(recyclableMetaNum);
    }

    private IVehicleHud? Hud => World.Services.Get<IVehicleHud>();

    private DriverUpgradeTracks? Tracks()
    {
        if (_tracks is null && upgrades is not null)
        {
            _tracks = new DriverUpgradeTracks(this, upgrades);
        }
        if (_tracks is null)
        {
            World.Log.Warning("CraneDriver: no upgrade tables; the crane keeps its numbers");
        }
        return _tracks;
    }

    private void SetCraneDriver(bool isFrist)
    {
        var index = Data?.CraneIndex ?? 0;
        if (_cranePrefabs.Count == 0)
        {
            World.Log.Warning("CraneDriver: no crane templates; no crane is built");
            return;
        }
        if (index < 0 || index >= _cranePrefabs.Count)
        {
            World.Log.Warning($"CraneDriver: no crane template for crane level {index}; the nearest one is used");
            index = Math.Clamp(index, 0, _cranePrefabs.Count - 1);
        }
        var spawn = Player.Instance?.spawnPoint;
        craneDriver = World.Instantiate(_cranePrefabs[index], spawn?.Position ?? Vector3.Zero, spawn?.Rotation ?? Quaternion.Identity, Transform.Parent);
        craneModel = craneDriver.GetComponent<CraneModel>();
        if (IsCurrent)
        {
            craneModel?.InitCraneModel();
        }
        else if (isFrist && parkingLot?.BuildPlace is { } lot)
        {
            craneDriver.Transform.SetPositionAndRotation(lot.Position, lot.Rotation);
            craneModel?.SetParkCarState(false);
        }
        if (IsCurrent && Player.Instance?.ArrowIndicator is { } arrow)
        {
            arrow.FollowTarget = craneModel?.CraneTopBody;
        }
    }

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
