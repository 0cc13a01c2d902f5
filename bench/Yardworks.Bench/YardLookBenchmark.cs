using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Storage;
using Yardworks.Raylib;
using Keys = Yardworks.Core.GameNames.Keys;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Bench;

/// <summary>
/// A yard in play (the first, and the fifth on its last day, the largest), in one 540 × 960 window
/// (run under xvfb-run where there is no desktop), side by side: each frame steps the game once and
/// draws it, with the game's renderer (sun, sky, blob shadows, culling, the still yard kept on the
/// GPU) against the same primitives drawn flat with one Raylib-cs shape call each (the baseline of
/// the Ratio column); one simulated frame beside them tells the drawing from the stepping. The
/// game's side also times its scene submission alone on the frame thread, in wall time and in the
/// thread's own CPU time (steadier on a busy machine), and prints the means at the end. Interface
/// not drawn. Under software GL the driver's vertex work is done on the calling thread, so it
/// counts in the submission.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(InProcessConfig))]
public class YardLookBenchmark
{
    // The game's singletons are process-wide and the benchmarks run in-process, so one game serves all three.
    private static GameFrames? _shared;

    private readonly Stopwatch _submission = new();
    private long _submittedFrames;
    private long _submissionCpuNanoseconds;
    private GameFrames _game = null!;
    private WindowHost _host = null!;
    private RenderRegistry _registry = null!;

    /// <summary>The location to play, from YARDWORKS_BENCH_LOCATION (1 when unset): one game per process, as its singletons are the process's.</summary>
    [ParamsSource(nameof(Locations))]
    public int Location { get; set; }

    public static IEnumerable<int> Locations =>
        [int.TryParse(Environment.GetEnvironmentVariable("YARDWORKS_BENCH_LOCATION"), out var location) && location is >= 1 and <= 5 ? location : 1];

    [GlobalSetup]
    public void Setup()
    {
        _game = _shared ??= GameFrames.InPlay(shredderWorking: false, StoreAt(Location));
        _host = WindowHost.Open(new WindowSettings { VSync = false, TargetFps = 0, Title = "Yardworks bench" }, new ConsoleLog());
        _host.Attach(_game.World);
        _registry = RenderRegistry.Of(_game.World);
        LitShadowedPlay();
        PlainPlay();
        _submission.Reset();
        _submittedFrames = 0;
        _submissionCpuNanoseconds = 0;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (_submittedFrames > 0)
        {
            var still = _registry.Still;
            var merged = 0;
            for (var i = 0; i < still.Batches.Count; i++)
            {
                merged += still.Batches[i].Count;
            }
            Console.WriteLine($"// location {Location}: scene submission {_submission.Elapsed.TotalMilliseconds * 1000.0 / _submittedFrames:F0} µs a frame "
                + $"({_submissionCpuNanoseconds / 1000.0 / _submittedFrames:F0} µs of the thread's CPU) over {_submittedFrames} frames; "
                + $"{_registry.Meshes.Count} renderers, {merged} merged in {still.Batches.Count} batches, {still.Moving.Count} drawn one by one");
        }
        _host.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void PlainPlay()
    {
        _game.Run(1);
        Rl.BeginDrawing();
        PlainPrimitives.Draw(_registry);
        Rl.EndDrawing();
    }

    [Benchmark]
    public void LitShadowedPlay()
    {
        _game.Run(1);
        Rl.BeginDrawing();
        var cpu = ThreadCpu.Nanoseconds();
        _submission.Start();
        SceneDrawer.Draw(_registry);
        _submission.Stop();
        _submissionCpuNanoseconds += ThreadCpu.Nanoseconds() - cpu;
        _submittedFrames++;
        Rl.EndDrawing();
    }

    [Benchmark]
    public void SimulatedFrame() => _game.Run(1);

    /// <summary>A save that starts the game at the location's first day, or location 5's last, with the crane strong enough for its junk.</summary>
    private static MemoryStore StoreAt(int location)
    {
        var store = new MemoryStore();
        if (location == 5)
        {
            store.SetInt(Keys.Level, 5);
            store.SetInt(Keys.LevelDay, 13);
            store.SetInt(Keys.LoopDay, 13);
            store.SetInt(Keys.MagnetMaxItemWeight, 14);
            store.SetInt(Keys.FlyMaxItemWeight, 8);
        }
        return store;
    }

    private sealed class InProcessConfig : ManualConfig
    {
        public InProcessConfig() => AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance));
    }
}
