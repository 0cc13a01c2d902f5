using Yardworks.Core.Assets;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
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
    public static void Build(World world) => Build(world, MainSceneFeatures.All);

    /// <summary>The core singletons, then the features in the order given; a feature listed before one it needs fails, naming the missing seat.</summary>
    public static void Build(World world, IReadOnlyList<IMainSceneFeature> features)
    {
        var data = new GameObject(world, nameof(GameData));
        data.AddComponent<GameData>();
        data.AddComponent<SaveWatch>();
        var manager = new GameObject(world, nameof(GameManager)).AddComponent<GameManager>();
        var levels = new GameObject(world, nameof(LevelController)).AddComponent<LevelController>();
        levels.allLocations.AddRange(LocationCatalog.Create());
        var resource = new GameObject(world, nameof(Resource)).AddComponent<Resource>();
        // One awake before the build (a test's) keeps its seat; the copy built here leaves when it wakes.
        world.Services.Set<IMainSceneCore>(new MainSceneCore(GameManager.Instance ?? manager, Resource.Instance ?? resource));
        foreach (var feature in features)
        {
            feature.Build(world);
        }
    }
}
