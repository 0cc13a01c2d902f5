using Yardworks.Engine.UI;

namespace Yardworks.Boosters.Offers;

/// <summary>The panel's own group and rectangles; the layout sets them, nothing reads them.</summary>
public sealed partial class RVBoosterPanel
{
    public CanvasGroup? canvasGroup;
    public RectTransform? rect;
    public RectTransform? container;
}
