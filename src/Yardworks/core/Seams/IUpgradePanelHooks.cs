namespace Yardworks.Core.Seams;

/// <summary>What the upgrade zone asks of the upgrade panel (a main-scene component).</summary>
public interface IUpgradePanelHooks
{
    /// <summary>Shows the panel and opens it on the current vehicle's tracks.</summary>
    void OpenUpgradePanel();

    /// <summary>Closes the panel's rows; the panel object stays shown.</summary>
    void OnBtnCloseUpgrade();
}
