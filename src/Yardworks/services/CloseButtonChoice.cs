using Yardworks.Engine.UI;

namespace Yardworks.Services;

/// <summary>Which of a popup's two close buttons shows, as the remote configuration asks.</summary>
public static class CloseButtonChoice
{
    /// <summary>
    /// Shows <paramref name="small"/> when the configuration asks for the small close button and
    /// <paramref name="plain"/> otherwise. Only 1 asks, so anything else keeps the plain one and the
    /// popup can always be left.
    /// </summary>
    public static void Show(Button? small, Button? plain)
    {
        var smallClose = ADManager.inst?.RemoteGameConfig.smallBtnClose == 1;
        small?.GameObject.SetActive(smallClose);
        plain?.GameObject.SetActive(!smallClose);
    }
}
