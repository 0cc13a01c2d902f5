using Yardworks.Core.Assets;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Engine;

namespace Yardworks.Content.Scenes;

/// <summary>
/// The main scene, which stays loaded for the whole run. Its objects are created in start-up order,
/// the saved state first; all of them exist before any wakes.
/// </summary>
public static class MainScene
{
    /// <summary>Builds the main scene's objects into the scene being built.</summary>
    public static void Build(World world)
    {
        var data = new GameObject(world, nameof(GameData));
        data.AddComponent<GameData>();
        data.AddComponent<SaveWatch>();
        new GameObject(world, nameof(GameManager)).AddComponent<GameManager>();
        var levels = new GameObject(world, nameof(LevelController)).AddComponent<LevelController>();
        levels.allLocations.AddRange(LocationCatalog.Create());
        new GameObject(world, nameof(Resource)).AddComponent<Resource>();
        foreach (var feature in MainSceneFeatures.All)
        {
            feature.Build(world);
        }
    }
}
