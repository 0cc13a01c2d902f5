using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Progression.Upgrades;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Parking;

/// <summary>
/// The location's parking area: at the start of each day it opens the shredders of the vehicles in
/// use and places the build object where the blender is being assembled.
/// </summary>
public sealed class Parking : Singleton<Parking>, IParkingHooks
{
    protected override void GameSetup()
    {
        World.Services.Set<IParkingHooks>(this);
    }

    protected override void GameDestroy()
    {
        World.Services.Remove<IParkingHooks>(this);
    }

    public const float BuildMoveSeconds = 0.1f;
    public static readonly Vector3 BuildHiddenPosition = new(0f, 0f, -17f);
    public static readonly Vector3 BuildHiddenRotation = new(0f, 90f, 0f);
    public static readonly Vector3 BuildAssemblingPosition = new(-30f, 0f, -17f);
    public static readonly Vector3 BuildAssemblingRotation = new(0f, -90f, 0f);

    /// <summary>Entry index of the blender's lot in <see cref="_allLots"/>.</summary>
    public const int BlenderLot = 1;

    public UpgradeZone? _upgradeZone;

    /// <summary>The metal and food shredders' objects: shown only on days whose vehicles use them.</summary>
    public GameObject? _metalShredder;

    public GameObject? _foodShredder;
    public GameObject? _build;
    public List<ParkingLot> _allLots = new();
    public GameObject? _metalShredderClose;
    public GameObject? _foodShredderClose;

    /// <summary>The day's starting kind.</summary>
    public DriverType driverType;

    private ParkingData? _parkingData;

    public ParkingData? ParkingData => _parkingData;

    /// <summary>The location's lots become the lots of the player's drivers for as long as this location is loaded.</summary>
    protected override void Awake()
    {
        base.Awake();
        if (IsRegistered)
        {
            Player.Instance?.SetParkingLots(_allLots);
        }
    }

    public void InitParkInfo(ParkingData parkingData)
    {
        _parkingData = parkingData;
        driverType = parkingData.GetDayDriverData();
        SetMetalShredder();
        SetFoodShredder();
        SetBuildPos();
    }

    void IParkingHooks.InitParkInfo(IDayParkingData parkingData)
    {
        if (parkingData is ParkingData data)
        {
            InitParkInfo(data);
        }
        else
        {
            World.Log.Warning("Parking: the day's parking data is of an unknown kind; the lots keep their look");
        }
    }

    /// <summary>Refreshes the blender lot's parts counter after a part was picked up.</summary>
    public void UpdateLotInfo()
    {
        if (_allLots.Count > BlenderLot)
        {
            _allLots[BlenderLot].UpdateCollectPartInfo();
        }
    }

    /// <summary>The ninth part is in: the blender stands built on its lot, so the build object goes.</summary>
    public void BlenderBuilt() => _build?.SetActive(false);

    private void SetMetalShredder() => SetShredder(DriverType.Crane, _metalShredder, _metalShredderClose);

    private void SetFoodShredder() => SetShredder(DriverType.Blender, _foodShredder, _foodShredderClose);

    private void SetShredder(DriverType user, GameObject? shredder, GameObject? closedMarker)
    {
        shredder?.SetActive(_parkingData is not null && _parkingData.GetDriverInfo().Contains(user));
        closedMarker?.SetActive(false);
    }

    private void SetBuildPos()
    {
        var data = GameData.Instance;
        if (_build is null || data is null)
        {
            return;
        }
        if (data.LevelDayNum == 1)
        {
            _build.SetActive(false);
            MoveBuild(BuildHiddenPosition, BuildHiddenRotation);
        }
        else if (data.LevelDayNum >= 2 && data.UnlockPartIdList.Count < GameData.VehiclePartCount)
        {
            _build.SetActive(true);
            MoveBuild(BuildAssemblingPosition, BuildAssemblingRotation);
        }
    }

    private void MoveBuild(Vector3 localPosition, Vector3 rotation)
    {
        var build = _build!.Transform;
        build.LocalMoveTo(localPosition, BuildMoveSeconds);
        build.RotateTo(rotation, BuildMoveSeconds);
    }
}
