using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Raylib;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Bench;

/// <summary>
/// The first yard in play, in one 540 × 960 window (run under xvfb-run where there is no desktop),
/// side by side: the game's renderer with sun, sky, blob shadows and culling against the same
/// primitives drawn flat with Raylib-cs's plain shape calls (the baseline of the Ratio column),
/// and one simulated frame beside them, so drawing and simulation can be weighed. Interface not drawn.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(InProcessConfig))]
public class YardLookBenchmark
{
    // The game's singletons are process-wide and the benchmarks run in-process, so one game serves all three.
    private static GameFrames? _shared;

    private GameFrames _game = null!;
    private WindowHost _host = null!;
    private RenderRegistry _registry = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = _shared ??= GameFrames.InPlay(shredderWorking: false);
        _host = WindowHost.Open(new WindowSettings { VSync = false, TargetFps = 0, Title = "Yardworks bench" }, new ConsoleLog());
        _host.Attach(_game.World);
        _registry = RenderRegistry.Of(_game.World);
        LitShadowedWorld();
        PlainUnlitWorld();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public void PlainUnlitWorld()
    {
        Rl.BeginDrawing();
        PlainPrimitives.Draw(_registry);
        Rl.EndDrawing();
    }

    [Benchmark]
    public void LitShadowedWorld()
    {
        Rl.BeginDrawing();
        SceneDrawer.Draw(_registry);
        Rl.EndDrawing();
    }

    [Benchmark]
    public void SimulatedFrame() => _game.Run(1);

    private sealed class InProcessConfig : ManualConfig
    {
        public InProcessConfig() => AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance));
    }
}
