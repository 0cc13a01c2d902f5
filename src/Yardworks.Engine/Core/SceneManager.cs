namespace Yardworks.Engine;

/// <summary>Builds a scene's objects; every created hook runs after the builder returns.</summary>
public delegate void SceneBuilder(Scene scene);

/// <summary>
/// The main scene plus named scenes produced by registered builders. Loads and unloads are
/// applied at the end of the frame in which they are asked, in the order asked.
/// </summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly Dictionary<string, SceneBuilder> _builders = new(StringComparer.Ordinal);
    private readonly List<Scene> _open = new();
    private readonly List<PendingSceneChange> _pending = new();
    private Scene? _building;

    internal SceneManager(World world)
    {
        _world = world;
        Main = new Scene("Main") { IsLoaded = true };
        _open.Add(Main);
    }

    public Scene Main { get; }
    public IReadOnlyList<Scene> Open => _open;

    /// <summary>Scene that receives new root objects; the main scene unless a builder is running.</summary>
    public Scene SceneForNewObjects => _building ?? Main;

    public void Register(string name, SceneBuilder builder) => _builders[name] = builder;

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    public Scene? GetScene(string name)
    {
        foreach (var scene in _open)
        {
            if (scene.Name == name)
            {
                return scene;
            }
        }
        return null;
    }

    /// <summary>Asks for a scene to be built and added to the open ones at the end of this frame.</summary>
    public SceneOperation LoadAdditive(string name)
    {
        var op = new SceneOperation(name);
        _pending.Add(new PendingSceneChange(name, op, true));
        return op;
    }

    /// <summary>Asks for an open scene to be destroyed at the end of this frame.</summary>
    public SceneOperation Unload(string name)
    {
        var op = new SceneOperation(name);
        _pending.Add(new PendingSceneChange(name, op, false));
        return op;
    }

    /// <summary>Builds a scene now; for the main scene at start-up and for tests.</summary>
    public void BuildInto(Scene scene, SceneBuilder builder)
    {
        var previous = _building;
        _building = scene;
        _world.Lifecycle.BeginBatch();
        try
        {
            builder(scene);
        }
        finally
        {
            _building = previous;
            _world.Lifecycle.EndBatch();
        }
    }

    internal void ApplyPending()
    {
        if (_pending.Count == 0)
        {
            return;
        }
        // Loads may queue further changes; those wait for the next frame.
        var count = _pending.Count;
        for (var i = 0; i < count; i++)
        {
            var change = _pending[i];
            if (change.Load)
            {
                ApplyLoad(change);
            }
            else
            {
                ApplyUnload(change);
            }
        }
        _pending.RemoveRange(0, count);
    }

    private void ApplyLoad(PendingSceneChange change)
    {
        if (!_builders.TryGetValue(change.Name, out var builder))
        {
            _world.Log.Error($"Scene '{change.Name}' is not registered");
            change.Operation.Complete(null);
            return;
        }
        var scene = new Scene(change.Name);
        _open.Add(scene);
        BuildInto(scene, builder);
        scene.IsLoaded = true;
        change.Operation.Complete(scene);
    }

    private void ApplyUnload(PendingSceneChange change)
    {
        var scene = GetScene(change.Name);
        if (scene is null || ReferenceEquals(scene, Main))
        {
            _world.Log.Warning($"Scene '{change.Name}' is not open and cannot be unloaded");
            change.Operation.Complete(null);
            return;
        }
        // Until empty: a destroy hook may take other roots with it.
        while (scene.Roots.Count > 0)
        {
            _world.DestroyImmediate(scene.Roots[scene.Roots.Count - 1]);
        }
        scene.IsLoaded = false;
        _open.Remove(scene);
        change.Operation.Complete(scene);
    }

    private readonly record struct PendingSceneChange(string Name, SceneOperation Operation, bool Load);
}

/// <summary>Progress of a scene load or unload.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }
    public bool IsDone { get; private set; }
    public bool Succeeded => Scene is not null;
    public Scene? Scene { get; private set; }
    public float Progress => IsDone ? 1f : 0f;

    internal void Complete(Scene? scene)
    {
        Scene = scene;
        IsDone = true;
    }
}
