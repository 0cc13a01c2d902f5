namespace Yardworks.Progression.Upgrades;

/// <summary>The six upgrade tracks, as the drivers' records and the upgrade panel number them.</summary>
public static class UpgradeTrackIds
{
    public const int CranePower = 0;
    public const int CraneRange = 1;
    public const int CraneCapacity = 2;
    public const int BlenderPower = 3;
    public const int BlenderRange = 4;
    public const int BlenderCapacity = 5;
}
