using Yardworks.Core.Currencies;
using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Parking;
using Yardworks.Vehicles.Load;

namespace Yardworks.Vehicles.Drivers;

/// <summary>
/// One vehicle kind of the player: builds its vehicle, parks it, answers upgrade requests and keeps
/// the numbers the rest of the game reads (weight limit, collect radius, capacity, current load).
/// The nine virtual operations do nothing here; the crane and blender drivers give them their work.
/// </summary>
public abstract partial class Driver : Behaviour
{
    public DriverType _type;

    /// <summary>Where this vehicle parks.</summary>
    public ParkingLot? parkingLot;

    /// <summary>Put on the lot while the vehicle is locked.</summary>
    public Template? _silhouettePrefab;

    /// <summary>The day the lot shows as the vehicle's unlock day.</summary>
    public int _unlockDay;

    /// <summary>The currency of the power track.</summary>
    public Currency? _currency;

    /// <summary>The three track records; <see cref="InitDriver"/> replaces them.</summary>
    public DriverInfo maxWeight = new();

    public DriverInfo magnetRadius = new();
    public DriverInfo trunkKg = new();

    /// <summary>The crane's capacity for metal, in weight units, and what it carries now.</summary>
    public int recyclableMetaNum;

    public int handleMetaNum;

    /// <summary>The blender's capacity for food, and what it carries now.</summary>
    public int recyclableFoodNum;

    public int handleFoodNum;

    public DriverType DriverType => _type;

    public DriverType Type
    {
        get => _type;
        set => _type = value;
    }

    /// <summary>Heaviest item weight the tool accepts (power track).</summary>
    public int magnetMaxItemWeightLv { get; set; }

    /// <summary>Collect radius or trigger size (range track, power-up included).</summary>
    public float collectRadius { get; set; }

    /// <summary>Capacity (capacity track, power-up included).</summary>
    public int pointCount { get; set; }

    /// <summary>The container the vehicle's load is in, once the driver has built one.</summary>
    public virtual LoadContainer? Container => null;

    /// <summary>
    /// The capacity the load is held to now: the container's, which the capacity booster doubles;
    /// <paramref name="trackCapacity"/> (the track's value) while there is no container.
    /// </summary>
    public int CapacityInForce(int trackCapacity) => Container?.trunkKg ?? trackCapacity;

    public virtual void InitDriver()
    {
        maxWeight = new DriverInfo();
        magnetRadius = new DriverInfo();
        trunkKg = new DriverInfo();
    }

    /// <summary>Hands the vehicles over after a switch; <paramref name="transform"/> is the body of the vehicle that was current.</summary>
    public virtual void ChangeDriverType(Transform? transform)
    {
    }

    public virtual void ChangePaekCar()
    {
    }

    public virtual void UpgradeMaxItemWeight()
    {
    }

    public virtual void UpgradeMagnetRaduis(bool isPlayAni)
    {
    }

    public virtual void UpgradeDriverTrunk(bool isPlayAni)
    {
    }

    public virtual void ChangeDriverFollow(bool isFollowOther, Transform? transform)
    {
    }

    public virtual void SetDriverCarFull()
    {
    }

    public virtual void ResetDriver()
    {
    }

    /// <summary>Shows this kind's labels and barrier on its lot for the day.</summary>
    public void SetParkingLot()
    {
        if (parkingLot is null)
        {
            World.Log.Warning($"{GetType().Name}: no parking lot to label");
            return;
        }
        parkingLot.ShowTextInfo(_type, _unlockDay);
    }

    /// <summary>Power is paid in this driver's currency, range and capacity in money.</summary>
    public void UpdateUpgradeInfo()
    {
        maxWeight.unlockIcon = _currency?.Icon() ?? "";
        var money = GameManager.Instance?.Dollar?.Icon() ?? "";
        magnetRadius.unlockIcon = money;
        trunkKg.unlockIcon = money;
    }
}
