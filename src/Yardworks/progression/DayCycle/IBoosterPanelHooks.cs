namespace Yardworks.Progression.DayCycle;

/// <summary>What the next-day button asks of the booster offers on screen (a main-scene component).</summary>
public interface IBoosterPanelHooks
{
    /// <summary>Dismisses the offers shown now.</summary>
    void HideBooster();
}
