using Yardworks.Core.State;
using Yardworks.Progression.Upgrades;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Progression.UpgradeUI;

/// <summary>What the upgrade panel needs to know of a track: its currency, and what the player holds of it.</summary>
public static class UpgradeTrackRules
{
    /// <summary>Power of the crane is paid in gold bolts, of the blender in blue bolts; the rest in money.</summary>
    public static bool PaysWithMoney(int trackId) => trackId is not (UpgradeTrackIds.CranePower or UpgradeTrackIds.BlenderPower);

    /// <summary>The player holds the track's price in its currency.</summary>
    public static bool CanPay(GameData data, DriverInfo track) => track.id switch
    {
        UpgradeTrackIds.CranePower => data.BoltNum >= track.price,
        UpgradeTrackIds.BlenderPower => data.BlueBoltNum >= track.price,
        _ => track.price <= data.MoneyNum,
    };

    /// <summary>The crane's power ends here; its button does nothing from this level on.</summary>
    public static bool IsCranePowerAtEnd(GameData data, int trackId) =>
        trackId == UpgradeTrackIds.CranePower && data.MagnetMaxItemWeightIndex >= UpgradeTrackLayout.Crane.PowerLastLevel;
}
