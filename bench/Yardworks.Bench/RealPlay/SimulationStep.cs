using System.Diagnostics;
using System.Globalization;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Rendering;

namespace Yardworks.Bench.RealPlay;

/// <summary>
/// The simulation step in real play at location 5 day 13: the bot plays on from the day-13 save,
/// headless, and only the world's step is timed, the bot's turn before it left out. A first stretch
/// gives the step's median, mean, p99 and worst; a second, with a probe in the world, where it goes.
/// </summary>
internal static class SimulationStep
{
    public const string Command = "simulation-step";

    public const double GoalMicroseconds = 50;

    private const int WarmUpFrames = 30 * 60;
    private const int Frames = 8000;
    private const int CostliestShown = 15;

    public static int Run()
    {
        DayThirteenSave.Ensure();
        var game = new PlayedGame(DayThirteenSave.InMemory(), saveFolder: null);
        var host = new HeadlessHost(game.World, PlayedGame.Step);
        RenderRegistry.Of(game.World).ScreenSize = new System.Numerics.Vector2(Raylib.WindowSettings.DefaultWidth, Raylib.WindowSettings.DefaultHeight);
        for (var i = 0; i < WarmUpFrames; i++)
        {
            game.Bot.Tick();
            host.RunFrames(1);
        }
        var micros = new double[Frames];
        long bytes = 0;
        for (var i = 0; i < Frames; i++)
        {
            game.Bot.Tick();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            host.RunFrames(1);
            micros[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        var mean = micros.Average();
        Array.Sort(micros);
        Console.WriteLine($"{Frames} steps after {WarmUpFrames} of warm-up, location 5 day 13, the bot playing ({game.Bot.Step} at the end)");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"step: median {FrameFigures.Rank(micros, 0.5):0.0} µs, mean {mean:0.0} µs, p99 {FrameFigures.Rank(micros, 0.99):0.0} µs, worst {micros[^1]:0.0} µs (goal at most {GoalMicroseconds:0} µs); the steps allocated {bytes} B"));
        var breakdown = new StepBreakdown();
        game.World.Probe = breakdown;
        for (var i = 0; i < Frames; i++)
        {
            game.Bot.Tick();
            breakdown.StepBegins();
            host.RunFrames(1);
        }
        game.World.Probe = null;
        breakdown.Print(Frames, CostliestShown);
        return 0;
    }
}
