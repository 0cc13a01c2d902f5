using Yardworks.Content.Scenes;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Storage;

namespace Yardworks.Tests.TestSupport;

/// <summary>
/// A world for one game test: memory store and log, failures rethrown, a headless host, and every
/// static of the game reset before and after.
/// </summary>
public sealed class GameTestWorld : IDisposable
{
    /// <summary>Frames from the game's build until its day is set up: the loading screen's first, the location built in the second, set up in the third.</summary>
    public const int StartFrames = 3;

    public GameTestWorld(MemoryStore? store = null, bool isEditor = false)
    {
        GameStatics.ResetForTests();
        Store = store ?? new MemoryStore();
        Log = new MemoryLog();
        World = new World(new WorldOptions
        {
            Log = Log,
            Store = Store,
            Platform = new PlatformInfo { IsEditor = isEditor },
            RethrowErrors = true,
        });
        Host = new HeadlessHost(World);
        Scenario = new Scenario(() => Host.RunFrames(1), Host.StepSeconds);
        Timer.Instance.Bind(World);
    }

    public World World { get; }
    public MemoryStore Store { get; }
    public MemoryLog Log { get; }
    public HeadlessHost Host { get; }
    public Scenario Scenario { get; }

    /// <summary>What a new process sees: fresh statics and a fresh world over the same store.</summary>
    public GameTestWorld Restart() => new(Store);

    /// <summary>Builds the game and runs the first frames: the saved location is loaded and its day set up.</summary>
    public RecordingHooks StartGame(IDayContent? content = null)
    {
        var heldBefore = RecordingHooks.HeldIn(World);
        var hooks = Add<RecordingHooks>("hooks");
        GameBootstrap.Start(World, content);
        // After the real systems woke, so the core's hook lookups reach the recorder.
        hooks.TakeSeats(heldBefore);
        Host.RunFrames(StartFrames);
        return hooks;
    }

    /// <summary>Ends the day as the next-day button does: the next day begins 2 s later, and is set up.</summary>
    public void FinishDay()
    {
        Timer.Instance.AddTimerTask(2f, static _ => GameManager.Instance!.ResetGameLevelDay());
        Host.RunSeconds(2.1f);
    }

    /// <summary>The location scenes open now, by name.</summary>
    public List<string> OpenLocations()
    {
        var names = new List<string>();
        foreach (var scene in World.Scenes.Open)
        {
            if (!ReferenceEquals(scene, World.Scenes.Main))
            {
                names.Add(scene.Name);
            }
        }
        return names;
    }

    /// <summary>Adds a component on a new object in the main scene (it wakes at once).</summary>
    public T Add<T>(string name = "probe") where T : Component, new() => new GameObject(World, name).AddComponent<T>();

    public void Dispose() => GameStatics.ResetForTests();
}
