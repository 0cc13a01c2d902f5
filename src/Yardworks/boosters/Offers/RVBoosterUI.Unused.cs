using Yardworks.Engine.UI;

namespace Yardworks.Boosters.Offers;

/// <summary>The countdown's rectangle; the layout sets it, the game does not read it.</summary>
public sealed partial class RVBoosterUI
{
    public RectTransform? rect;
}
