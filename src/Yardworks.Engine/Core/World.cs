using System.Diagnostics;
using System.Numerics;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Storage;
using Yardworks.Engine.Tweens;

namespace Yardworks.Engine;

/// <summary>
/// The engine: scenes, clocks, services and the frame. One frame, in this order:
/// <list type="number">
/// <item>clocks advance;</item>
/// <item>work handed over from other threads (<see cref="MainThread"/>);</item>
/// <item>physics step, then volume enter/leave events;</item>
/// <item>pending first-frame calls (Start), including objects created by other Starts;</item>
/// <item>per-frame calls (Update);</item>
/// <item>delayed calls that are due;</item>
/// <item>tweens;</item>
/// <item>after-frame calls (LateUpdate);</item>
/// <item>end-of-frame destruction;</item>
/// <item>scene unloads and loads, in the order asked (created hooks of a loaded scene run here).</item>
/// </list>
/// The host draws after <see cref="Step"/> returns.
/// </summary>
public sealed class World
{
    private readonly List<GameObject> _destroyQueue = new();
    private readonly List<Component> _componentDestroyQueue = new();

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Log = options.Log ?? new ConsoleLog();
        Random = new SeededRandom(options.RandomSeed);
        Store = options.Store ?? new MemoryStore();
        Platform = options.Platform ?? new PlatformInfo();
        RethrowErrors = options.RethrowErrors;
        Time = new GameClock();
        Services = new ServiceRegistry();
        Lifecycle = new Lifecycle(this);
        Scenes = new SceneManager(this);
        DelayedCalls = new DelayedCalls(this);
        Tweens = new TweenRunner(this);
        Pools = new TemplatePools(this);
        Physics = new PhysicsWorld(this);
        MainThread = new MainThreadDispatcher(this);
    }

    public GameClock Time { get; }
    public ILog Log { get; }
    public IRandomSource Random { get; }
    public IKeyValueStore Store { get; }
    public PlatformInfo Platform { get; }
    public ServiceRegistry Services { get; }
    public SceneManager Scenes { get; }
    public DelayedCalls DelayedCalls { get; }
    public TweenRunner Tweens { get; }
    public TemplatePools Pools { get; }
    public PhysicsWorld Physics { get; }
    public MainThreadDispatcher MainThread { get; }

    /// <summary>When true a failing component stops the frame (tests); otherwise it is logged and the frame goes on.</summary>
    public bool RethrowErrors { get; set; }

    /// <summary>Times the parts of each frame when set (a profiler); null in play.</summary>
    public IStepProbe? Probe { get; set; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>Runs one frame of <paramref name="deltaTime"/> game seconds.</summary>
    public void Step(float deltaTime, float realDeltaTime)
    {
        var probe = Probe;
        var mark = probe is null ? 0 : Stopwatch.GetTimestamp();
        Time.Advance(deltaTime, realDeltaTime);
        MainThread.Drain();
        mark = Lap(probe, StepPhase.MainThread, mark);
        Physics.Step(Time.DeltaTime);
        mark = Lap(probe, StepPhase.Physics, mark);
        Lifecycle.RunStarts();
        mark = Lap(probe, StepPhase.Starts, mark);
        Lifecycle.RunUpdates();
        mark = Lap(probe, StepPhase.Updates, mark);
        DelayedCalls.Tick();
        mark = Lap(probe, StepPhase.DelayedCalls, mark);
        Tweens.Tick(Time.DeltaTime, Time.UnscaledDeltaTime);
        mark = Lap(probe, StepPhase.Tweens, mark);
        Lifecycle.RunLateUpdates();
        mark = Lap(probe, StepPhase.LateUpdates, mark);
        FlushDestroyQueue();
        mark = Lap(probe, StepPhase.Destruction, mark);
        Scenes.ApplyPending();
        Lifecycle.Compact();
        Lap(probe, StepPhase.Scenes, mark);
    }

    public void Step(float deltaTime) => Step(deltaTime, deltaTime);

    /// <summary>Defers created hooks until the scope ends, so a hand-built tree wakes up as a whole.</summary>
    public BatchScope Batch()
    {
        Lifecycle.BeginBatch();
        return new BatchScope(this);
    }

    /// <summary>A fresh copy of <paramref name="template"/> under <paramref name="parent"/>, keeping the template's local placement.</summary>
    public GameObject Instantiate(Template template, Transform? parent = null)
    {
        Lifecycle.BeginBatch();
        try
        {
            return template.Build(this, parent);
        }
        finally
        {
            Lifecycle.EndBatch();
        }
    }

    /// <summary>A fresh copy of <paramref name="template"/> placed at a world position and rotation.</summary>
    public GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        Lifecycle.BeginBatch();
        try
        {
            var root = template.Build(this, parent);
            root.Transform.SetPositionAndRotation(position, rotation);
            return root;
        }
        finally
        {
            Lifecycle.EndBatch();
        }
    }

    /// <summary>Destroys at the end of the frame; the object counts as gone from now on.</summary>
    public void Destroy(GameObject? gameObject)
    {
        if (gameObject is null || gameObject.DestroyRequested)
        {
            return;
        }
        MarkRequested(gameObject);
        _destroyQueue.Add(gameObject);
    }

    public void Destroy(Component? component)
    {
        if (component is null || component.DestroyRequested)
        {
            return;
        }
        component.DestroyRequested = true;
        _componentDestroyQueue.Add(component);
    }

    public void DestroyImmediate(GameObject? gameObject)
    {
        if (gameObject is null)
        {
            return;
        }
        MarkRequested(gameObject);
        Lifecycle.Destroy(gameObject);
    }

    public void DestroyImmediate(Component? component)
    {
        if (component is null)
        {
            return;
        }
        component.DestroyRequested = true;
        Lifecycle.Destroy(component);
    }

    /// <summary>Tells every live behaviour that the application was paused or resumed.</summary>
    public void SetApplicationPaused(bool paused)
    {
        foreach (var scene in Scenes.Open)
        {
            for (var i = 0; i < scene.Roots.Count; i++)
            {
                NotifyPause(scene.Roots[i], paused);
            }
        }
    }

    /// <summary>Runs a callback, logging (or rethrowing in tests) what it throws.</summary>
    internal void Guard<T>(T arg, Action<T> action)
    {
        try
        {
            action(arg);
        }
        catch (Exception ex) when (!RethrowErrors)
        {
            Log.Error($"{arg}: {ex}");
        }
    }

    private static long Lap(IStepProbe? probe, StepPhase phase, long mark)
    {
        if (probe is null)
        {
            return 0;
        }
        var now = Stopwatch.GetTimestamp();
        probe.PhaseDone(phase, now - mark);
        return now;
    }

    private static void MarkRequested(GameObject gameObject)
    {
        gameObject.DestroyRequested = true;
        var t = gameObject.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            MarkRequested(t.GetChild(i).GameObject);
        }
    }

    private void NotifyPause(GameObject gameObject, bool paused)
    {
        if (!gameObject.ActiveInHierarchy)
        {
            return;
        }
        foreach (var c in gameObject.Components)
        {
            if (c is Behaviour b && b.IsEffectivelyEnabled)
            {
                Guard(b, paused ? static x => x.OnApplicationPause(true) : static x => x.OnApplicationPause(false));
            }
        }
        var t = gameObject.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            NotifyPause(t.GetChild(i).GameObject, paused);
        }
    }

    private void FlushDestroyQueue()
    {
        // Destroy hooks may ask for more destruction; it is handled in the same flush.
        for (var i = 0; i < _componentDestroyQueue.Count; i++)
        {
            Lifecycle.Destroy(_componentDestroyQueue[i]);
        }
        _componentDestroyQueue.Clear();
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            Lifecycle.Destroy(_destroyQueue[i]);
        }
        _destroyQueue.Clear();
    }

    /// <summary>Ends a <see cref="Batch"/>.</summary>
    public readonly struct BatchScope : IDisposable
    {
        private readonly World _world;

        internal BatchScope(World world) => _world = world;

        public void Dispose() => _world.Lifecycle.EndBatch();
    }
}

/// <summary>What a world is made with; every service has a sound default.</summary>
public sealed class WorldOptions
{
    public ILog? Log { get; init; }
    public IKeyValueStore? Store { get; init; }
    public PlatformInfo? Platform { get; init; }
    public int RandomSeed { get; init; } = 12345;
    public bool RethrowErrors { get; init; }
}
