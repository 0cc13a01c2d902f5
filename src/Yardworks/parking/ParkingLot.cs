using System.Globalization;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Parking;

/// <summary>
/// One lot of the parking area: what stands on it (a silhouette or the parked vehicle), a barrier
/// while its kind is blocked, the day the kind comes from and, for the blender, its parts counter.
/// </summary>
public sealed class ParkingLot : Behaviour
{
    /// <summary>Seconds the unlock-day label stays after the day's set-up.</summary>
    public const float UnlockDaySeconds = 5f;

    public Transform? _buildPlace;
    public GameObject? _barrier;

    /// <summary>World-space labels.</summary>
    public Label? _partsCountText;

    public Label? _unlockDayText;
    public Label? _nextUseDay;

    /// <summary>Where the vehicle or its silhouette stands; the copy is its child.</summary>
    public Transform? BuildPlace => _buildPlace;

    // The copy put on the lot last; the next one takes its place.
    private GameObject? _standing;

    /// <summary>
    /// Puts a fresh copy of <paramref name="gObj"/> on the lot in place of what stood there.
    /// <paramref name="isCompleteing"/> is meant for the blender's completion look; no caller asks for it.
    /// </summary>
    public void CreateDriver(Template? gObj, bool isCompleteing)
    {
        if (_buildPlace is null || gObj is null)
        {
            World.Log.Warning($"ParkingLot {Name}: nothing to put on the lot (build place or template missing)");
            return;
        }
        if (_standing is not null)
        {
            World.Destroy(_standing);
        }
        _standing = World.Instantiate(gObj, _buildPlace);
        var copy = _standing.Transform;
        copy.LocalPosition = default;
        copy.LocalEulerAngles = new(0f, 180f, 0f);
        copy.LocalScale = System.Numerics.Vector3.One;
    }

    public void ShowHideDriver(bool isShow)
    {
        if (_buildPlace is null)
        {
            return;
        }
        for (var i = 0; i < _buildPlace.ChildCount; i++)
        {
            _buildPlace.GetChild(i).GameObject.SetActive(isShow);
        }
    }

    /// <summary>The lot's labels and barrier for the day's state of <paramref name="driverType"/>.</summary>
    public void ShowTextInfo(DriverType driverType, int unlockDay)
    {
        SetShown(_unlockDayText, true);
        var state = Player.Instance?.parkingData?.GetDayDriverInfo(driverType) ?? PData.State.Disable;
        _barrier?.SetActive(state == PData.State.Disable);
        SetShown(_nextUseDay, false);
        if (driverType == DriverType.Blender)
        {
            var data = GameData.Instance;
            var parts = PartsCollected;
            SetShown(_partsCountText, state == PData.State.Ghost && data is not null && data.LevelDayNum >= unlockDay && parts < GameData.VehiclePartCount);
            SetText(_partsCountText, PartsText(parts));
            SetText(_unlockDayText, "DAY " + unlockDay.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            SetShown(_partsCountText, false);
        }
        CancelInvoke(nameof(HideUnlockDay));
        Invoke(nameof(HideUnlockDay), UnlockDaySeconds);
    }

    public void UpdateCollectPartInfo()
    {
        var parts = PartsCollected;
        SetText(_partsCountText, PartsText(parts));
        if (parts >= GameData.VehiclePartCount)
        {
            SetShown(_partsCountText, false);
        }
    }

    /// <summary>Called by name, <see cref="UnlockDaySeconds"/> after <see cref="ShowTextInfo"/>.</summary>
    public void HideUnlockDay() => SetShown(_unlockDayText, false);

    private static int PartsCollected => GameData.Instance?.UnlockPartIdList.Count ?? 0;

    private static string PartsText(int parts) => parts.ToString(CultureInfo.InvariantCulture) + " / " + GameData.VehiclePartCount.ToString(CultureInfo.InvariantCulture);

    private static void SetShown(Label? label, bool shown) => label?.GameObject.SetActive(shown);

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
