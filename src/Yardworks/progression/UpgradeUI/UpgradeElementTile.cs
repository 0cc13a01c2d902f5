using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.Progression.UpgradeUI;

/// <summary>One of a row's seven level tiles: filled up to the level reached in its group, starred on evolution levels.</summary>
public sealed class UpgradeElementTile : Behaviour
{
    public Image? _imgStar;
    public Image? _imgFill;

    public void showItemInfo(bool isStar, bool isFill)
    {
        GameObject.SetActive(true);
        _imgStar?.GameObject.SetActive(isStar);
        if (_imgFill is not null)
        {
            _imgFill.Enabled = isFill;
        }
    }
}
