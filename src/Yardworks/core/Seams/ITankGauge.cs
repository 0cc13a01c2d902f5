namespace Yardworks.Core.Seams;

/// <summary>The blender's tank bar on the gameplay panel, as the bag drives it.</summary>
public interface ITankGauge
{
    /// <summary>Shows or hides the gameplay panel; the bar shows only while the blender is current, drawn from its load.</summary>
    void SetUpTank(bool showPanel);

    /// <summary>Shows the gameplay panel and redraws the bar from the blender's load.</summary>
    void ShowTankLoad();

    /// <summary>The tank was emptied: the bar runs down.</summary>
    void ClearTank();
}
