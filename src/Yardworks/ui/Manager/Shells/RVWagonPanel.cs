namespace Yardworks.UI.Manager.Shells;

/// <summary>The railway station's unlock offer. Shown and hidden through the manager; its offer comes with the wagon boosters.</summary>
public sealed class RVWagonPanel : UIPanel
{
}
