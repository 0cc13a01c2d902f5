using Yardworks.Engine;

namespace Yardworks.Core;

/// <summary>
/// Loads the location scene of the saved location on the first frame and swaps it at each new day.
/// The loading screen takes over this role (and its place in the main scene) once the interface exists.
/// </summary>
public sealed class SceneLoading : Behaviour, ILocationLoader
{
    public void LoadNewLevel(bool isChange, int lastLevelIndex)
    {
        // Unloaded and loaded again even when the location stays, so every day starts from a fresh yard.
        World.Scenes.Unload(GameNames.LocationScene(lastLevelIndex));
        RequestLocation();
    }

    protected override void Start() => RequestLocation();

    private void RequestLocation()
    {
        var data = GameData.Instance;
        if (data is null)
        {
            World.Log.Warning("SceneLoading: no saved state; no location is loaded");
            return;
        }
        World.Scenes.LoadAdditive(GameNames.LocationScene(data.LevelIndex));
    }
}
