using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.Processing.Wagons;

/// <summary>The panel's references that the game does not read.</summary>
partial class RVWagonPanel
{
    public CanvasGroup? canvas_Group;
    public GameObject? deselect;
    public Image? imgIcon;
    public Image? wagonIcon_Crane;
    public Image? wagonIcon_Blender;
}
