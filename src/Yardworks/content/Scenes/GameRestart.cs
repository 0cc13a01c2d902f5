using Yardworks.Core.Seams;
using Yardworks.Core.Wiring;
using Yardworks.Engine;

namespace Yardworks.Content.Scenes;

/// <summary>
/// Restarts the game as a fresh start would: every scene but the main one is unloaded, the main
/// scene's objects go except those the host put there before the game (its services' objects), the
/// game's statics are cleared, and the main scene is built again.
/// </summary>
internal sealed class GameRestart(World world, IReadOnlyList<GameObject> hostRoots) : IGameRestart
{
    private readonly HashSet<GameObject> _hostRoots = [.. hostRoots];

    public void Restart(Action<World>? beforeBuild, Action<World>? started)
    {
        foreach (var scene in world.Scenes.Open)
        {
            if (!ReferenceEquals(scene, world.Scenes.Main))
            {
                world.Scenes.Unload(scene.Name);
            }
        }
        var roots = world.Scenes.Main.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (!_hostRoots.Contains(roots[i]))
            {
                world.Destroy(roots[i]);
            }
        }
        // The next frame starts after the old objects' destruction and the unloads.
        world.MainThread.Post(() =>
        {
            GameStatics.ResetForTests();
            beforeBuild?.Invoke(world);
            world.Scenes.BuildInto(world.Scenes.Main, _ => MainScene.Build(world));
            started?.Invoke(world);
        });
    }
}
