using BenchmarkDotNet.Attributes;
using Yardworks.Content.Scenes;
using Yardworks.Engine;

namespace Yardworks.Bench;

/// <summary>
/// One frame of the shipped game on location 1 with nothing waiting at the metal shredder: the belt
/// scrolls, the blades turn and bob, the shredder checks its waiting list. It should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class ShredderFrameBenchmark
{
    private const float Step = 1f / 60f;

    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(new WorldOptions { Log = new MemoryLog() });
        GameBootstrap.Start(_world);
        // The location loads and every list and pool reaches its working size.
        for (var i = 0; i < 300; i++)
        {
            _world.Step(Step);
        }
    }

    [Benchmark]
    public void FrameWithIdleShredder() => _world.Step(Step);
}
