using Yardworks.Core.Seams;
using Yardworks.Core.Wiring;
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
        // What the host put in the main scene before the game (its services' objects) outlives a restart.
        world.Services.Set(new HostObjects(world.Scenes.Main.Roots));
        world.Scenes.BuildInto(world.Scenes.Main, _ => MainScene.Build(world));
    }

    /// <summary>
    /// Throws the running game away at the end of this frame and builds the main scene again at the
    /// start of the next, from the store as it is then: <paramref name="beforeBuild"/> runs when the old
    /// game is gone (what it wrote as it went is in the store), <paramref name="started"/> once the new one is built.
    /// </summary>
    public static void Restart(World world, Action<World>? beforeBuild = null, Action<World>? started = null)
    {
        foreach (var scene in world.Scenes.Open)
        {
            if (!ReferenceEquals(scene, world.Scenes.Main))
            {
                world.Scenes.Unload(scene.Name);
            }
        }
        var host = world.Services.Get<HostObjects>();
        var roots = world.Scenes.Main.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (host is null || !host.Holds(roots[i]))
            {
                world.Destroy(roots[i]);
            }
        }
        world.MainThread.Post(() =>
        {
            GameStatics.ResetForTests();
            beforeBuild?.Invoke(world);
            world.Scenes.BuildInto(world.Scenes.Main, _ => MainScene.Build(world));
            started?.Invoke(world);
        });
    }

    private sealed class HostObjects(IReadOnlyList<GameObject> roots)
    {
        private readonly HashSet<GameObject> _roots = [.. roots];

        public bool Holds(GameObject root) => _roots.Contains(root);
    }
}
