namespace Yardworks.Core.Seams;

/// <summary>Swaps the location scene for a new day (the loading screen, a main-scene component).</summary>
public interface ILocationLoader
{
    /// <summary>Unloads "Location{lastLevelIndex}" and loads the location of the new day.</summary>
    void LoadNewLevel(bool isChange, int lastLevelIndex);
}
