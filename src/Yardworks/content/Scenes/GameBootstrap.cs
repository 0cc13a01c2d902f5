using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Content.Scenes;

/// <summary>
/// Starts a game in a world: registers the location scenes and builds the main scene. The first
/// frames then load the saved location and set up its day. It seats the restart a reset of progress uses.
/// </summary>
public static class GameBootstrap
{
    public static void Start(World world, IDayContent? content = null)
    {
        LocationScenes.Register(world, content);
        world.Services.Set<IGameRestart>(new GameRestart(world, world.Scenes.Main.Roots));
        world.Scenes.BuildInto(world.Scenes.Main, _ => MainScene.Build(world));
    }
}
