using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.Parking;
using Yardworks.Vehicles.Blender;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Silhouettes;

namespace Yardworks.Vehicles;

/// <summary>
/// The player's side of the game: five drivers, one per vehicle kind, one of them current. Builds
/// and parks the day's vehicles, forwards upgrades to the current driver and dismantles the
/// vehicles at the end of the day. The crane and blender drivers plug into
/// <see cref="_craneDriver"/> and <see cref="_blenderDriver"/>.
/// </summary>
public sealed class Player : Singleton<Player>, IPlayerHooks, IArrowHolder
{
    protected override void GameSetup()
    {
        World.Services.Set<IPlayerHooks>(this);
    }

    protected override void GameDestroy()
    {
        World.Services.Remove<IPlayerHooks>(this);
    }

    public Driver? _craneDriver;
    public Driver? _blenderDriver;
    public Driver? _sawDriver;
    public Driver? _shredderDriver;
    public Driver? _helicopterDriver;

    /// <summary>The guiding arrow; the crane and blender drivers point it at the current vehicle.</summary>
    public IArrowIndicator? arrowIndicator;

    /// <summary>Where the current vehicle is placed.</summary>
    public Transform? spawnPoint;

    /// <summary>The on-screen stick; the steering of the current vehicle reads it.</summary>
    public VirtualJoystick? variableJoystick;

    /// <summary>The current day's parking data, stored by the location set-up.</summary>
    public ParkingData? parkingData;

    private Driver? _curDriver;
    private DriverType _driverType = DriverType.Unkown;

    // Whether today's set-up built the blender as a parked vehicle, so the day's end takes it down again.
    private bool _blenderParked;

    public Driver? craneDriver => _craneDriver;
    public Driver? blenderDriver => _blenderDriver;
    public Driver? CurDriver => _curDriver;
    public IArrowIndicator? ArrowIndicator => arrowIndicator;

    public void HoldArrow(IArrowIndicator arrow) => arrowIndicator = arrow;

    /// <summary>The current kind; writing another kind selects its driver.</summary>
    public DriverType DriverType
    {
        get => _driverType;
        set
        {
            if (value == _driverType)
            {
                return;
            }
            _driverType = value;
            SelectCurrentDriver();
        }
    }

    private static int PartsCollected => GameData.Instance?.UnlockPartIdList.Count ?? 0;

    private static bool BlenderUnlocked => PartsCollected >= GameData.VehiclePartCount || (GameData.Instance?.LevelDayNum ?? 0) > 4;

    /// <summary>Start-of-day set-up: the day's starting vehicle is built and current, the crane or an unlocked blender is parked, every lot is labelled.</summary>
    public void InitParkDataDriver()
    {
        DriverType = parkingData?.GetDayDriverData() ?? DriverType.Crane;
        if (_curDriver is null)
        {
            World.Log.Warning($"Player: no driver for {_driverType}; no vehicle is built");
            return;
        }
        _curDriver.InitDriver();
        IAP_Listener.SendMsg(IAP_Listener.ChangeDriverType, new Msg());
        _blenderParked = false;
        if (_driverType != DriverType.Crane)
        {
            _craneDriver?.InitDriver();
        }
        else if (BlenderUnlocked && _blenderDriver is not null)
        {
            _blenderDriver.InitDriver();
            _blenderParked = true;
        }
        _craneDriver?.SetParkingLot();
        _blenderDriver?.SetParkingLot();
        _sawDriver?.SetParkingLot();
        _shredderDriver?.SetParkingLot();
        _helicopterDriver?.SetParkingLot();
    }

    void IPlayerHooks.InitParkDataDriver(IDayParkingData parkingData)
    {
        this.parkingData = parkingData as ParkingData;
        InitParkDataDriver();
    }

    /// <summary>Hands the vehicles over after <see cref="DriverType"/> was written; <paramref name="transform"/> is the body of the vehicle current before.</summary>
    public void ChangeDriverType(Transform? transform)
    {
        _curDriver?.ChangeDriverType(transform);
        if (_driverType != DriverType.Crane)
        {
            _craneDriver?.ChangeDriverType(transform);
        }
        else
        {
            _blenderDriver?.ChangeDriverType(transform);
        }
        IAP_Listener.SendMsg(IAP_Listener.ChangeDriverType, new Msg());
    }

    /// <summary>Raises the current vehicle's weight limit, then lets the junk re-check whether it is liftable.</summary>
    public void UpgradeMaxItemWeight()
    {
        _curDriver?.UpgradeMaxItemWeight();
        IAP_Listener.SendMsg(IAP_Listener.CheckJunkState, new Msg(true));
    }

    public void UpgradeMagnetRaduis(bool isPlayAni) => _curDriver?.UpgradeMagnetRaduis(isPlayAni);

    public void UpgradeDriverTrunk(bool isPlayAni) => _curDriver?.UpgradeDriverTrunk(isPlayAni);

    public void ChangePaekCar() => _blenderDriver?.ChangePaekCar();

    /// <summary>End-of-day clean-up: every vehicle built for the day is taken down once.</summary>
    public void ResetDriver()
    {
        if (_driverType != DriverType.Crane)
        {
            _craneDriver?.ResetDriver();
            if (_driverType == DriverType.Blender)
            {
                _curDriver?.ResetDriver();
                return;
            }
        }
        if (PartsCollected >= GameData.VehiclePartCount || _blenderParked)
        {
            _blenderDriver?.ResetDriver();
        }
        _blenderParked = false;
        _curDriver?.ResetDriver();
    }

    /// <summary>
    /// Gives each driver its lot of the newly loaded location (entry i for the kind of value i);
    /// the kinds that are only silhouettes put theirs on the new lot.
    /// </summary>
    public void SetParkingLots(IReadOnlyList<ParkingLot> lots)
    {
        AssignLot(_craneDriver, lots);
        AssignLot(_blenderDriver, lots);
        AssignLot(_sawDriver, lots);
        AssignLot(_shredderDriver, lots);
        AssignLot(_helicopterDriver, lots);
    }

    public void HiddleArrow() => arrowIndicator?.HiddleArrow();

    private static void AssignLot(Driver? driver, IReadOnlyList<ParkingLot> lots)
    {
        var index = (int)(driver?.Type ?? DriverType.Unkown);
        if (driver is null || index < 0 || index >= lots.Count)
        {
            return;
        }
        driver.parkingLot = lots[index];
        if (driver is SilhouetteDriver silhouette)
        {
            silhouette.PutSilhouette();
        }
        else if (driver is BlenderDriver blender)
        {
            blender.PutSilhouette();
        }
    }

    private void SelectCurrentDriver() => _curDriver = _driverType is >= DriverType.Crane and <= DriverType.Helicopter ? DriverOf(_driverType) : _curDriver;

    private Driver? DriverOf(DriverType type) => type switch
    {
        DriverType.Crane => _craneDriver,
        DriverType.Blender => _blenderDriver,
        DriverType.Saw => _sawDriver,
        DriverType.Shredder => _shredderDriver,
        DriverType.Helicopter => _helicopterDriver,
        _ => null,
    };
}
