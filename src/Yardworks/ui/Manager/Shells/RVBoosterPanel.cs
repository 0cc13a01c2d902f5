using Yardworks.Engine;

namespace Yardworks.UI.Manager.Shells;

/// <summary>The timed booster offers at the side. Shown through the manager; the offers come with the boosters.</summary>
public sealed class RVBoosterPanel : Behaviour
{
    /// <summary>Schedules the day's offers.</summary>
    public void SetShowBuffTime()
    {
    }

    /// <summary>Dismisses the offers on screen.</summary>
    public void HideBooster()
    {
    }
}
