using Yardworks.Engine;

namespace Yardworks.UI.Manager.Shells;

/// <summary>The power-up bar with its popup. Shown and hidden through the manager; the power-ups themselves come later.</summary>
public sealed class RVPowerUpPanel : Behaviour
{
    /// <summary>The popup that offers a picked-up power-up.</summary>
    public GameObject? popup;

    /// <summary>The popup is shown.</summary>
    public bool CgPopup => popup is not null && popup.ActiveSelf;

    /// <summary>Closes the popup.</summary>
    public void OnBtnClose() => popup?.SetActive(false);
}
