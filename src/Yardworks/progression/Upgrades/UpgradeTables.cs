namespace Yardworks.Progression.Upgrades;

/// <summary>The authored upgrade data of both working vehicles.</summary>
public sealed class UpgradeTables
{
    public UpgradeTables(VehicleUpgrades crane, VehicleUpgrades blender)
    {
        Crane = crane;
        Blender = blender;
    }

    public VehicleUpgrades Crane { get; }
    public VehicleUpgrades Blender { get; }
}
