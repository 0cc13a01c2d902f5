using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Content.Scenes;

/// <summary>
/// Starts a game in a world: registers the location scenes and builds the main scene. The first
/// frames then load the saved location and set up its day.
/// </summary>
public static class GameBootstrap
{
    public static void Start(World world, IDayContent? content = null)
    {
        LocationScenes.Register(world, content);
        world.Scenes.BuildInto(world.Scenes.Main, _ => MainScene.Build(world));
    }
}
