using System.Numerics;
using Yardworks.Core.Currencies;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Progression.Upgrades;
using Yardworks.Vehicles.Load;
using Yardworks.Vehicles.Looks;

namespace Yardworks.Vehicles.Drivers;

/// <summary>
/// A driver of a full vehicle (the crane, the blender): builds the model of its saved vehicle level
/// on the spawn point or its lot, applies the three upgrade tracks to itself, its collect volume and
/// its load container, and at a power evolution raises the vehicle level and rebuilds the vehicle
/// where the old one stood. The built vehicle object, its model, its collect volume and its load
/// container are kept here; the crane and the blender name them.
/// </summary>
public abstract partial class VehicleDriver<TModel, TVolume, TContainer> : Driver
    where TModel : VehicleModel
    where TVolume : class, ICollectVolume
    where TContainer : LoadContainer
{
    /// <summary>The vehicle's upgrade lists and templates.</summary>
    public VehicleUpgrades? upgrades;

    protected GameObject? _vehicle;
    protected TModel? _model;
    protected TVolume? _volume;
    protected TContainer? _container;

    public override LoadContainer? Container => _container;

    private DriverUpgradeTracks? _tracks;

    protected bool IsCurrent => Player.Instance?.DriverType == _type;

    protected static GameData? Data => GameData.Instance;

    protected IVehicleHud? Hud => World.Services.Get<IVehicleHud>();

    /// <summary>The key the vehicle level is saved under, and the saved level indices of the power, range and capacity tracks.</summary>
    protected abstract (string VehicleKey, int Power, int Range, int Capacity) SavedLevels(GameData data);

    /// <summary>The saved vehicle level, the model built; raised by one at each power evolution.</summary>
    protected abstract ref int VehicleLevel(GameData data);

    /// <summary>The driver's capacity counter of the vehicle's load.</summary>
    protected abstract ref int CapacityCounter { get; }

    /// <summary>What the scene gives the driver: its upgrade tables, the currency of its power track and the day its lot shows.</summary>
    public void SetUp(VehicleUpgrades? vehicleUpgrades, Currency currency, int unlockDay)
    {
        upgrades = vehicleUpgrades;
        _currency = currency;
        _unlockDay = unlockDay;
    }

    /// <summary>Power upgrade; at an evolution level the vehicle of the next level takes over where this one stands.</summary>
    public override void UpgradeMaxItemWeight()
    {
        if (!SetMagnetMaxItemWeight())
        {
            _model?.PowerUpgrade(false);
            return;
        }
        if (Data is { } data)
        {
            ref var level = ref VehicleLevel(data);
            level++;
            data.SetGameValue(SavedLevels(data).VehicleKey, level);
        }
        var oldBody = _model?.TopBody;
        Evolve(oldBody?.Position ?? Vector3.Zero, oldBody?.Rotation ?? Quaternion.Identity);
    }

    public override void UpgradeDriverTrunk(bool isPlayAni)
    {
        if (isPlayAni)
        {
            _model?.CapacityUpgrade();
        }
        SetMagnetTrunk();
    }

    public override void ChangeDriverFollow(bool isFollowOther, Transform? transform) =>
        _model?.SetMainArmChangeFollow(isFollowOther, transform);

    public override void SetDriverCarFull() => _model?.SetDriverCarFull();

    public override void ResetDriver()
    {
        World.Destroy(_vehicle);
        _vehicle = null;
        _model = null;
        _volume = null;
        _container = null;
    }

    /// <summary>Power track: the weight limit into the driver and the container; true at an evolution level.</summary>
    public bool SetMagnetMaxItemWeight()
    {
        var tracks = Tracks();
        if (tracks is null)
        {
            return false;
        }
        var evolve = tracks.SetMagnetMaxItemWeight(Levels().Power);
        _container?.weightLv = magnetMaxItemWeightLv;
        return evolve;
    }

    /// <summary>Range track: the collect radius into the driver and the collect volume; true at an evolution level.</summary>
    public bool SetMagnetRadius()
    {
        var tracks = Tracks();
        if (tracks is null)
        {
            return false;
        }
        var evolve = tracks.SetMagnetRadius(Levels().Range, Data?.PowerUpRadiusNum ?? 1f);
        _volume?.SetMagnetRadius(collectRadius);
        return evolve;
    }

    /// <summary>Capacity track: the capacity into the driver's counter and the container.</summary>
    public void SetMagnetTrunk()
    {
        var tracks = Tracks();
        if (tracks is null)
        {
            return;
        }
        var capacity = tracks.SetMagnetTrunk(Levels().Capacity, Data?.PowerUpCapacityNum ?? 1f);
        CapacityCounter = capacity;
        _container?.SetMagnetKids(capacity);
    }

    /// <summary>Replaces the vehicle by the one of the raised level, its body at the old body's place.</summary>
    protected abstract void Evolve(Vector3 bodyPosition, Quaternion bodyRotation);

    /// <summary>
    /// Builds a copy of the template of the saved vehicle level on the spawn point,
    /// beside this driver (the nearest template for a level without one; none without templates).
    /// It becomes the one in use, followed by the arrow, or, when it is not the current kind and
    /// <paramref name="isFrist"/>, stands parked on its lot.
    /// </summary>
    protected void BuildVehicle(List<Template> templates, bool isFrist)
    {
        var level = Data is { } data ? VehicleLevel(data) : 0;
        if (templates.Count == 0)
        {
            World.Log.Warning($"{GetType().Name}: no {VehicleName()} templates; no {VehicleName()} is built");
            return;
        }
        if (level < 0 || level >= templates.Count)
        {
            World.Log.Warning($"{GetType().Name}: no {VehicleName()} template for {VehicleName()} level {level}; the nearest one is used");
            level = Math.Clamp(level, 0, templates.Count - 1);
        }
        var spawn = Player.Instance?.spawnPoint;
        var vehicle = World.Instantiate(templates[level], spawn?.Position ?? Vector3.Zero, spawn?.Rotation ?? Quaternion.Identity, Transform.Parent);
        _vehicle = vehicle;
        _model = vehicle.GetComponent<TModel>();
        if (IsCurrent)
        {
            _model?.InitModel();
        }
        else if (isFrist && parkingLot?.BuildPlace is { } lot)
        {
            vehicle.Transform.SetPositionAndRotation(lot.Position, lot.Rotation);
            _model?.SetParkCarState(false);
        }
        if (IsCurrent && Player.Instance?.ArrowIndicator is { } arrow)
        {
            arrow.FollowTarget = _model?.TopBody;
        }
    }

    private string VehicleName() => _type.ToString().ToLowerInvariant();

    private (string VehicleKey, int Power, int Range, int Capacity) Levels() => Data is { } data ? SavedLevels(data) : default;

    private DriverUpgradeTracks? Tracks()
    {
        if (_tracks is null && upgrades is not null)
        {
            _tracks = new DriverUpgradeTracks(this, upgrades);
        }
        if (_tracks is null)
        {
            World.Log.Warning($"{GetType().Name}: no upgrade tables; the {VehicleName()} keeps its numbers");
        }
        return _tracks;
    }
}
