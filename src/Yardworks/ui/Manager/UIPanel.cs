using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Manager;

/// <summary>Base of the full panels; each panel shows, hides and animates itself.</summary>
public abstract class UIPanel : Behaviour
{
    /// <summary>The panel's alpha and interaction handle.</summary>
    public CanvasGroup? canvasGroup;
}
