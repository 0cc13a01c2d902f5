namespace Yardworks.Core.Seams;

/// <summary>What the core asks of the interface manager (a main-scene component).</summary>
public interface IPanelHooks
{
    /// <summary>Hides the panels of the day that ends.</summary>
    void ResetAllPanel();
}
