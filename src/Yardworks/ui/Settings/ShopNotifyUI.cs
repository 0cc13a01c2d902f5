using Yardworks.Engine;

namespace Yardworks.UI.Settings;

/// <summary>A notification mark with two contents, kept for scenes that carry it; nothing drives it.</summary>
public sealed class ShopNotifyUI : Component
{
    public GameObject? firstContent;
    public GameObject? secondContent;
}
