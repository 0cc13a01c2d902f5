using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Yardworks.Engine;
using Yardworks.Raylib;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Bench.Memory;

/// <summary>
/// What the game's window holds beyond bare Raylib-cs, side by side in one run and alternating: each
/// side builds the same game in play (the crane circling loaded, the shredder working) and steps it
/// for the same frames in the same window (540 × 960, 4× antialiasing, vsync off); the game draws
/// it through its window, the bare peer draws its primitives with Raylib's own shape calls. Each
/// side is its own process and reports its resident memory at the end; medians and the ratio are
/// printed, with the managed heap of each beside them. Needs a display (xvfb-run where there is none).
/// </summary>
internal static class WindowMemory
{
    public const string Command = "memory";
    public const string GameCommand = "memory-game";
    public const string BareCommand = "memory-bare";

    private const int Frames = 600;

    public static int Run(int rounds)
    {
        var bench = typeof(WindowMemory).Assembly.Location;
        var game = new List<Sample>();
        var bare = new List<Sample>();
        for (var i = 0; i < rounds; i++)
        {
            bare.Add(Measure(bench, BareCommand));
            game.Add(Measure(bench, GameCommand));
        }
        var gameMb = Median(game, s => s.ResidentMb);
        var bareMb = Median(bare, s => s.ResidentMb);
        Console.WriteLine($"rounds: {rounds}, {Frames} frames each");
        Console.WriteLine($"bare peer: {bareMb,6:0.0} MB resident, managed heap {Median(bare, s => s.HeapMb),5:0.0} MB");
        Console.WriteLine($"game:      {gameMb,6:0.0} MB resident, managed heap {Median(game, s => s.HeapMb),5:0.0} MB   {gameMb / bareMb:0.00} x bare");
        return 0;
    }

    /// <summary>One side in this process: <paramref name="bare"/> draws with plain shapes, else through the game's window.</summary>
    public static int RunSide(bool bare)
    {
        var game = GameFrames.InPlay(shredderWorking: true);
        if (bare)
        {
            Rl.SetTraceLogLevel(TraceLogLevel.Warning);
            Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
            Rl.InitWindow(540, 960, "bare");
            for (var i = 0; i < Frames; i++)
            {
                game.Run(1);
                Rl.BeginDrawing();
                PlainPrimitives.Draw(Yardworks.Engine.Rendering.RenderRegistry.Of(game.World));
                Rl.EndDrawing();
            }
            Report();
            Rl.CloseWindow();
            return 0;
        }
        using var host = WindowHost.Open(new WindowSettings { VSync = false, TargetFps = 0, Title = "game" }, new ConsoleLog());
        host.Attach(game.World);
        for (var i = 0; i < Frames; i++)
        {
            game.Run(1);
            host.DrawFrame(game.World);
        }
        Report();
        return 0;
    }

    private static void Report()
    {
        var heap = GC.GetGCMemoryInfo().HeapSizeBytes;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"memory {ResidentKb()} {heap / 1024}"));
    }

    private static long ResidentKb()
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
            {
                return long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
            }
        }
        throw new InvalidOperationException("no VmRSS line in /proc/self/status");
    }

    private static Sample Measure(string bench, string command)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(bench);
        start.ArgumentList.Add(command);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        foreach (var line in output.Split('\n'))
        {
            if (line.StartsWith("memory ", StringComparison.Ordinal))
            {
                var parts = line.Split(' ');
                return new Sample(long.Parse(parts[1], CultureInfo.InvariantCulture) / 1024.0, long.Parse(parts[2], CultureInfo.InvariantCulture) / 1024.0);
            }
        }
        throw new InvalidOperationException($"{command} exited with {process.ExitCode} without a memory line");
    }

    private static double Median(List<Sample> samples, Func<Sample, double> value)
    {
        var values = samples.Select(value).Order().ToList();
        return values[values.Count / 2];
    }

    private readonly record struct Sample(double ResidentMb, double HeapMb);
}
