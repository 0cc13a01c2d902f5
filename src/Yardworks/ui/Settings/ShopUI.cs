using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Settings;

/// <summary>A shop panel as a scene may carry it: buttons, their price labels and a banner. The game sells nothing, so nothing opens it.</summary>
public sealed class ShopUI : Component
{
    public readonly List<Button> buttons = new();
    public readonly List<Label> priceLabels = new();
    public Image? banner;
}
