using Yardworks.Engine.Hosting;

namespace Yardworks.Engine.Tests.TestSupport;

/// <summary>A world whose log is kept for assertions and whose component errors fail the test, stepped by a headless host.</summary>
internal sealed class TestWorld
{
    public TestWorld(float step = 1f / 60f)
    {
        World = new World(new WorldOptions { Log = Log, RethrowErrors = true });
        Host = new HeadlessHost(World, step);
    }

    public MemoryLog Log { get; } = new();
    public World World { get; }
    public HeadlessHost Host { get; }

    public GameObject Spawn(string name = "object", Transform? parent = null) => new(World, name, parent);

    public T Spawn<T>(string name = "object", Transform? parent = null) where T : Component, new() =>
        Spawn(name, parent).AddComponent<T>();

    /// <summary>Attaches a probe that journals into <paramref name="journal"/> (set before it wakes).</summary>
    public static Probe Attach(GameObject gameObject, List<string> journal) => gameObject.AddComponent(new Probe { Journal = journal });
}
