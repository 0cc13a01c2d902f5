/*
 * Measures DrawFrame on two worlds: one left empty as the baseline, and one filled with props,
 * panels, labels and radial fills. Each benchmark has its own setup, which builds the world and
 * passes it to Open; that opens the window, attaches the world and draws once before timing
 * starts. The world is never stepped, so the figures cover drawing alone.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.Raylib;

namespace Yardworks.Bench;

/// <summary>
/// Cost of one drawn frame in a real window (run under xvfb-run where there is no desktop):
/// a yard of 300 primitives with 40 interface elements against an empty frame, vsync off.
/// The window is process-wide, so the benchmark runs in-process.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(InProcessConfig))]
public class RenderBenchmark
{
    private WindowHost _host = null!;
    private World _world = null!;

    /// <summary>Four-sample antialiasing costs fill rate on a software renderer.</summary>
    [Params(true, false)]
    public bool Antialias { get; set; }

    [GlobalSetup(Target = nameof(EmptyFrame))]
    public void SetupEmpty() => Open(new World());

    [GlobalSetup(Target = nameof(Scene300Primitives40Ui))]
    public void SetupScene()
    {
        var world = new World();
        BuildScene(world);
        Open(world);
    }

    /// <summary>
    /// Without a Target this runs after either benchmark, closing the window before the next case
    /// opens one with its own Antialias value.
    /// </summary>
    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public void EmptyFrame() => _host.DrawFrame(_world);

    [Benchmark]
    public void Scene300Primitives40Ui() => _host.DrawFrame(_world);

    private void Open(World world)
    {
        _world = world;
        // Vsync and the frame cap are both off, since waiting for either would be counted as
        // drawing time.
        _host = WindowHost.Open(new WindowSettings { VSync = false, TargetFps = 0, Antialias = Antialias, Title = "Yardworks bench" }, new ConsoleLog());
        _host.Attach(world);
        // Upload sprites and fonts before measuring.
        _host.DrawFrame(world);
    }

    private static void BuildScene(World world)
    {
        using (world.Batch())
        {
            var camera = new GameObject(world, "Camera").AddComponent<Camera>();
            camera.Transform.Position = new Vector3(0f, 26f, -18f);
            camera.Transform.LocalEulerAngles = new Vector3(52f, 0f, 0f);
            // The fixed seed gives the same positions, turns and colours in every run, so results
            // stay comparable.
            var random = new Random(3);
            // Indexed by i % 6, so the 300 props come out as 200 boxes, 50 cylinders and 50
            // spheres.
            PrimitiveMesh[] mix = [PrimitiveMesh.Box, PrimitiveMesh.Box, PrimitiveMesh.Box, PrimitiveMesh.Box, PrimitiveMesh.Cylinder, PrimitiveMesh.Sphere];
            for (var i = 0; i < 300; i++)
            {
                var go = new GameObject(world, "Prop");
                go.Transform.Position = new Vector3(random.Next(-10, 11), 0.5f, random.Next(-4, 26));
                go.Transform.LocalEulerAngles = new Vector3(0f, random.Next(0, 360), 0f);
                go.AddComponent(new MeshRenderer(mix[i % mix.Length], new Material("Prop", Color.FromHex((uint)random.Next(0x404040, 0xFFFFFF)))));
            }
            var canvas = UiBuilder.CreateCanvas(world, "Canvas");
            for (var i = 0; i < 20; i++)
            {
                var panel = UiBuilder.Image(canvas.Transform, "Panel", ProceduralSprites.RoundedRect(24), new Color(0f, 0f, 0f, 0.4f));
                panel.Type = ImageType.Sliced;
                // Four columns by five rows: panel 7 has column 3 and row 1, so its offset is
                // (800, 400).
                panel.RectTransform.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(20f + i % 4 * 260f, 40f + i / 4 * 360f), new Vector2(240f, 120f));
                // The first 15 panels hold a label and the last 5 a fill, which with the 20 panels
                // makes 40 elements.
                if (i < 15)
                {
                    UiBuilder.Label(panel.Transform, "Text", "1234", 48f, Color.White).RectTransform.Stretch();
                }
                else
                {
                    var fill = UiBuilder.Image(panel.Transform, "Fill", ProceduralSprites.Circle(64), Color.Yellow);
                    fill.Type = ImageType.Filled;
                    fill.FillMethod = FillMethod.Radial360;
                    fill.FillAmount = 0.6f;
                }
            }
        }
    }

    private sealed class InProcessConfig : ManualConfig
    {
        /// <summary>
        /// The short job keeps the run brief at the price of wider error margins.
        /// </summary>
        public InProcessConfig() => AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance));
    }
}
