using Yardworks.Content.Scenes;
using Yardworks.Engine;

namespace Yardworks.Core;

/// <summary>
/// Starts a game in a world: registers the location scenes and builds the main scene. The first
/// frames then load the saved location and set up its day.
/// </summary>
public static class GameBootstrap
{
    /// <param name="withFeatures">False builds the core alone, without the subsystems' shares of the scenes.</param>
    public static void Start(World world, IDayContent? content = null, bool withFeatures = true)
    {
        LocationScenes.Register(world, content, withFeatures);
        world.Scenes.BuildInto(world.Scenes.Main, _ => MainScene.Build(world, withFeatures));
    }
}
