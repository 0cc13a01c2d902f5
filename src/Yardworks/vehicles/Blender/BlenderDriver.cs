using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Parking;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Load;

namespace Yardworks.Vehicles.Blender;

/// <summary>
/// The blender's driver: builds the blender model of the saved blender level, hovering over the
/// spawn point (in use) or its lot (parked), connects its suction and bag, and applies the three
/// upgrade tracks. A power evolution replaces the model and moves the bag's food into the new bag.
/// </summary>
public sealed class BlenderDriver : VehicleDriver<BlenderModel, BlenderTrigger, BagController>
{
    /// <summary>Entry n is the blender model of blender level n.</summary>
    public List<Template> _blenderPrefabs = new();

    public GameObject? blendDriver { get => _vehicle; set => _vehicle = value; }

    public BlenderModel? blenderModel { get => _model; set => _model = value; }

    public BlenderTrigger? blenderTrigger { get => _volume; set => _volume = value; }

    public BagController? bagController { get => _container; set => _container = value; }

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
            Hud?.SetShowFull(handleFoodNum >= CapacityInForce(recyclableFoodNum));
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

    public override void UpgradeMagnetRaduis(bool isPlayAni)
    {
        if (!SetMagnetRadius() && isPlayAni)
        {
            blenderModel?.BlendMagnetRadiusUpgrade();
        }
    }

    protected override void Start() => PutSilhouette();

    protected override (string VehicleKey, int Power, int Range, int Capacity) SavedLevels(GameData data) =>
        (data.Blender, data.FlyMaxItemWeightIndex, data.FlyRadiusIndex, data.FlyTrunkIndex);

    protected override ref int VehicleLevel(GameData data) => ref data.BlenderIndex;

    protected override ref int CapacityCounter => ref recyclableFoodNum;

    /// <summary>The next model replaces this one where it hovers, and the bag's food moves over before the old one goes.</summary>
    protected override void Evolve(Vector3 bodyPosition, Quaternion bodyRotation)
    {
        var oldBlender = blendDriver;
        var oldBag = blenderModel?.BagParent;
        SetBlenderDriver(false);
        blenderModel?.GetBlendTopBodyTransform()?.SetPositionAndRotation(bodyPosition, bodyRotation);
        bagController = blenderModel?.BagParent?.GetComponent<BagController>();
        if (oldBag is not null && bagController is not null)
        {
            // The new bag has no capacity yet: the food stays in it uncounted and goes at the next unloading.
            bagController.TakeLoadOf(oldBag.Transform, keepRefused: true);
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

    private void SetBlenderDriver(bool isFrist) => BuildVehicle(_blenderPrefabs, isFrist);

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
