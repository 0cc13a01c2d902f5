namespace Yardworks.Progression.DayCycle;

/// <summary>What the next-day button asks of the gameplay screen (a main-scene component).</summary>
public interface IDayCycleHudHooks
{
    /// <summary>Hides the gameplay panel's fill bar (the gameplay panel itself stays shown).</summary>
    void HideProgressBar();
}
