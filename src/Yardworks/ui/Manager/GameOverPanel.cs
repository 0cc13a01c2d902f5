using Yardworks.Engine.UI;

namespace Yardworks.UI.Manager;

/// <summary>A panel the day never fails into; the new-day clean-up only ever hides it.</summary>
public sealed class GameOverPanel : UIPanel
{
    public Image? fail;
}
