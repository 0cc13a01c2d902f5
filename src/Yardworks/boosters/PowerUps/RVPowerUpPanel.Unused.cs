using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.Boosters.PowerUps;

/// <summary>The popup's references that the game does not read.</summary>
public sealed partial class RVPowerUpPanel
{
    public GameObject? raycatser;
    public RectTransform? iconPoint;
    public RectTransform? content;
    public Sprite?[] rangeSpritesByVehicle = [];
}
