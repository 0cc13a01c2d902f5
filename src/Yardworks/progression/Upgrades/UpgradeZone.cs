using Yardworks.Core;
using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Progression.Upgrades;

/// <summary>
/// The place in the yard where the upgrade panel opens: while the driven vehicle's body (a volume
/// named "Controller") is inside, the panel is open and the camera shows the upgrade view.
/// </summary>
public sealed class UpgradeZone : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsVehicle(other))
        {
            return;
        }
        World.Services.Get<IUpgradePanelHooks>()?.OpenUpgradePanel();
        World.Services.Get<IUpgradeCameraHooks>()?.SetUpgradeCamera();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsVehicle(other))
        {
            return;
        }
        World.Services.Get<IUpgradePanelHooks>()?.OnBtnCloseUpgrade();
        World.Services.Get<IUpgradeCameraHooks>()?.MoveCamera();
    }

    private static bool IsVehicle(Collider other) => other.GameObject.Name == GameNames.Controller;
}
