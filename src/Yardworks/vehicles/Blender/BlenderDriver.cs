using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Parking;
using Yardworks.Progression.Upgrades;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Load;

namespace Yardworks.Vehicles.Blender;

/// <summary>
/// The blender's driver: builds the blender model of the saved blender level, hovering over the
/// spawn point (in use) or its lot (parked), connects its suction and bag, and applies the three
/// upgrade tracks. A power evolution replaces the model and moves the bag's food into the new bag.
/// </summary>
public sealed class BlenderDriver : Driver
{
    /// <summary>Entry n is the blender model of blender level n.</summary>
    public List<Template> _blenderPrefabs = new();

    /// <summary>The blender's upgrade lists and templates.</summary>
    public VehicleUpgrades? upgrades;

    public GameObject? blendDriver;
    public BlenderModel? blenderModel;
    public BlenderTrigger? blenderTrigger;
    public BagController? bagController;

    private DriverUpgradeTracks? _tracks;
    private ParkingLot? _silhouetteLot;

    public BlenderDriver() => _type = DriverType.Blender;

    public BlenderModel? BlenderModel => blenderModel;

    /// <summary>Until day 5 or the ninth vehicle part the blender stands as a silhouette on its lot.</summary>
    public static bool IsLocked
    {
        get
        {
            var data = GameData.Instance;
            return (data?.UnlockPartIdList.Count ?? 0) < GameData.VehiclePartCount && (data?.LevelDayNum ?? 0) <= 4;
        }
    }

    private static bool IsCurrent => Player.Instance?.DriverType == DriverType.Blender;

    private static GameData? Data => GameData.Instance;

    private IVehicleHud? Hud => World.Services.Get<IVehicleHud>();

    private ITankGauge? Tank => World.Services.Get<ITankGauge>();

    /// <summary>While locked, the silhouette goes on the current lot, once per lot.</summary>
    public void PutSilhouette()
    {
        if (!IsLocked || parkingLot is null || !parkingLot.IsAlive || ReferenceEquals(parkingLot, _silhouetteLot))
        {
            return;
        }
        parkingLot.CreateDriver(_silhouettePrefab, false);
        _silhouetteLot = parkingLot;
    }

    public override void InitDriver()
    {
        base.InitDriver();
        SetBlenderDriver(true);
        SetMagnet();
        parkingLot?.ShowHideDriver(false);
        // Parked too: a bar left on by an earlier blender day goes.
        Tank?.SetUpTank(false);
    }

    /// <summary>After a switch: the blender takes over over the spawn point, or parks over its lot.</summary>
    public override void ChangeDriverType(Transform? transform)
    {
        if (blenderModel is null)
        {
            return;
        }
        if (IsCurrent)
        {
            blenderModel.InitBlenderModel();
            blenderModel.SetBlendTopBodyTransform(transform, true);
            Tank?.SetUpTank(true);
            Hud?.SetShowFull(handleFoodNum >= recyclableFoodNum);
            return;
        }
        var place = parkingLot?.BuildPlace;
        if (place is not null)
        {
            place.Position = place.Position with { Y = BlenderModel.HoverHeight };
        }
        blenderModel.SetBlendTopBodyTransform(place, false);
        // The bar hides: the blender is no longer current.
        Tank?.SetUpTank(true);
    }

    /// <summary>Power upgrade; at an evolution level the next model replaces this one where it hovers, and the bag's food moves over before the old one goes.</summary>
    public override void UpgradeMaxItemWeight()
    {
        if (!SetMagnetMaxItemWeight())
        {
            blenderModel?.BlendMaxWeihtUpgrade(false);
            return;
        }
        var data = Data;
        if (data is not null)
        {
            data.BlenderIndex++;
            data.SetGameValue(data.Blender, data.BlenderIndex);
        }
        var oldBody = blenderModel?.GetBlendTopBodyTransform();
        var bodyPosition = oldBody?.Position ?? Vector3.Zero;
        var bodyRotation = oldBody?.Rotation ?? Quaternion.Identity;
        var oldBlender = blendDriver;
        var oldBag = blenderModel?.BagParent;
        SetBlenderDriver(false);
        blenderModel?.GetBlendTopBodyTransform()?.SetPositionAndRotation(bodyPosition, bodyRotation);
        bagController = blenderModel?.BagParent?.GetComponent<BagController>();
        if (oldBag is not null && bagController is not null)
        {
            // The new bag has no capacity yet: the food stays in it uncounted and goes at the next unloading.
            for (var i = oldBag.Transform.ChildCount - 1; i >= 0; i--)
            {
                var item = oldBag.Transform.GetChild(i);
                item.SetParent(bagController.Transform, false);
                bagController.SetNewWaste(item.GameObject);
            }
        }
        // The food is out of it by now; the old bag goes with the old blender, zeroing the counter.
        World.Destroy(oldBlender);
        blenderModel?.SetDriverCarFull();
        blenderModel?.BlendMaxWeihtUpgrade(true);
        SetMagnet();
        SetMagnetMaxItemWeight();
        SetMagnetRadius();
        SetMagnetTrunk();
    }

    public override void UpgradeMagnetRaduis(bool isPlayAni)
    {
        if (!SetMagnetRadius() && isPlayAni)
        {
            blenderModel?.BlendMagnetRadiusUpgrade();
        }
    }

    public override void UpgradeDriverTrunk(bool isPlayAni)
    {
        if (isPlayAni)
        {
            blenderModel?.BlendTrunkKgUpgrade();
        }
        SetMagnetTrunk();
    }

    public override void ChangeDriverFollow(bool isFollowOther, Transform? transform) =>
        blenderModel?.SetMainArmChangeFollow(isFollowOther, transform);

    public override void SetDriverCarFull() => blenderModel?.SetDriverCarFull();

    public override void ResetDriver()
    {
        World.Destroy(blendDriver);
        blendDriver = null;
        blenderModel = null;
        blenderTrigger = null;
        bagController = null;
    }

    /// <summary>Power track: the weight limit into the driver and the bag; true at an evolution level.</summary>
    public bool SetMagnetMaxItemWeight()
    {
        var tracks = Tracks();
        if (tracks is null)
        {
            return false;
        }
        var evolve = tracks.SetMagnetMaxItemWeight(Data?.FlyMaxItemWeightIndex ?? 0);
        bagController?.weightLv = magnetMaxItemWeightLv;
        return evolve;
    }

    /// <summary>Range track: the suction volume's size; never an evolution that changes anything.</summary>
    public bool SetMagnetRadius()
    {
        var tracks = Tracks();
        if (tracks is null)
        {
            return false;
        }
        var data = Data;
        var evolve = tracks.SetMagnetRadius(data?.FlyRadiusIndex ?? 0, data?.PowerUpRadiusNum ?? 1f);
        blenderTrigger?.SetMagnetRadius(collectRadius);
        return evolve;
    }

    /// <summary>Capacity track: the capacity into the driver's counter and the bag.</summary>
    public void SetMagnetTrunk()
    {
        var tracks = Tracks();
        if (tracks is null)
        {
            return;
        }
        var data = Data;
        recyclableFoodNum = tracks.SetMagnetTrunk(data?.FlyTrunkIndex ?? 0, data?.PowerUpCapacityNum ?? 1f);
        bagController?.SetMagnetKids(recyclableFoodNum);
    }

    protected override void Start() => PutSilhouette();

    private DriverUpgradeTracks? Tracks()
    {
        if (_tracks is null && upgrades is not null)
        {
            _tracks = new DriverUpgradeTracks(this, upgrades);
        }
        if (_tracks is null)
        {
            World.Log.Warning("BlenderDriver: no upgrade tables; the blender keeps its numbers");
        }
        return _tracks;
    }

    private void SetBlenderDriver(bool isFrist)
    {
        var index = Data?.BlenderIndex ?? 0;
        if (_blenderPrefabs.Count == 0)
        {
            World.Log.Warning("BlenderDriver: no blender templates; no blender is built");
            return;
        }
        if (index < 0 || index >= _blenderPrefabs.Count)
        {
            World.Log.Warning($"BlenderDriver: no blender template for blender level {index}; the nearest one is used");
            index = Math.Clamp(index, 0, _blenderPrefabs.Count - 1);
        }
        var spawn = Player.Instance?.spawnPoint;
        blendDriver = World.Instantiate(_blenderPrefabs[index], spawn?.Position ?? Vector3.Zero, spawn?.Rotation ?? Quaternion.Identity, Transform.Parent);
        blenderModel = blendDriver.GetComponent<BlenderModel>();
        if (IsCurrent)
        {
            blenderModel?.InitBlenderModel();
        }
        else if (isFrist && parkingLot?.BuildPlace is { } lot)
        {
            blendDriver.Transform.SetPositionAndRotation(lot.Position, lot.Rotation);
        }
        if (IsCurrent && Player.Instance?.ArrowIndicator is { } arrow)
        {
            arrow.FollowTarget = blenderModel?.GetBlendTopBodyTransform();
        }
    }

    private void SetMagnet()
    {
        bagController = null;
        blenderTrigger = blendDriver?.GetComponent<Blender>()?.BlenderTrigger();
        SetMagnetRadius();
        bagController = blenderModel?.BagParent?.GetComponent<BagController>();
        SetMagnetTrunk();
        SetMagnetMaxItemWeight();
    }
}
