/*
 * Forwards vehicle, unlock and tank requests to the panels through the manager's show-or-hide
 * accessors, so most calls also change what is visible, and a missing panel turns them into
 * no-ops.
 */
using Yardworks.Core.Seams;

namespace Yardworks.UI.Manager;

/// <summary>What the vehicles and the junk ask of the interface.</summary>
public sealed partial class UIManager : IVehicleHud, IUpgradeNotice, ITankGauge
{
    public bool IsMoneyRewardPanelShown => moneyRewardPanel is not null && moneyRewardPanel.GameObject.ActiveInHierarchy;

    public void SetShowFull(bool isFull) => FullIndicatorUI(true)?.SetShowFull(isFull);

    /// <summary>
    /// Explicit because the public accessor has the same parameters but returns the panel, while
    /// the interface wants void.
    /// </summary>
    void IVehicleHud.GameplayPanel(bool isShow) => GameplayPanel(isShow);

    public void SetUpTank(bool showPanel)
    {
        var bar = GameplayPanel(showPanel)?.progressBarUI;
        bar?.SetShowHideProcess();
        bar?.SetShowProcessInfo();
    }

    public void ShowTankLoad() => GameplayPanel(true)?.progressBarUI?.SetShowProcessInfo();

    public void ClearTank() => GameplayPanel(true)?.progressBarUI?.ClearProcess();

    public void AddUnlockInfo(int id, int weight, string icon) => UpgradePanel(true)?.AddUnlockInfo(id, weight, icon);
}
