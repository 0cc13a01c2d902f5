using System.Diagnostics;
using System.Globalization;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Rendering;

namespace Yardworks.Bench.RealPlay;

/// <summary>
/// Real play in the real window loop, side by side in one run: three processes started together
/// under the same display, the game on a save file, the same game on the same save held in memory,
/// and a bare Raylib-cs peer holding no game that draws the same frame's primitives. The game sides
/// count what every thread allocates per frame and the gen-0 collections, the frame times' p99 and
/// the frames over 20 ms, with the bot's own time and bytes left out; the ratios compare the file to
/// memory (the store's cost) and the game to the peer (frame time and resident memory).
/// </summary>
internal static class RealPlayRun
{
    public const string Command = "real-play";

    private const int WarmUpFrames = 30 * 60;
    private const int FramesPerMinute = 60 * 60;

    public static int Run(int minutes)
    {
        DayThirteenSave.Ensure();
        var counted = minutes * FramesPerMinute;
        var dump = Path.Combine(Path.GetTempPath(), $"yardworks-real-play-{Environment.ProcessId}.frame");
        try
        {
            WriteFrame(dump);
            string[] sides = [RealPlaySide.FileSide, RealPlaySide.MemorySide, RealPlaySide.PeerSide];
            var children = new Process[sides.Length];
            for (var i = 0; i < sides.Length; i++)
            {
                children[i] = BenchChild.Start(RealPlaySide.Command, sides[i], WarmUpFrames.ToString(CultureInfo.InvariantCulture), counted.ToString(CultureInfo.InvariantCulture), dump);
            }
            var results = new Result[sides.Length];
            for (var i = 0; i < sides.Length; i++)
            {
                results[i] = Read(sides[i], children[i]);
            }
            Print(minutes, results[0], results[1], results[2]);
            return 0;
        }
        finally
        {
            File.Delete(dump);
        }
    }

    /// <summary>The primitives of the frame the counting starts at, the bot having played headless up to it.</summary>
    private static void WriteFrame(string path)
    {
        var game = new PlayedGame(DayThirteenSave.InMemory(), saveFolder: null);
        var host = new HeadlessHost(game.World, PlayedGame.Step);
        var registry = RenderRegistry.Of(game.World);
        registry.ScreenSize = new System.Numerics.Vector2(Raylib.WindowSettings.DefaultWidth, Raylib.WindowSettings.DefaultHeight);
        for (var i = 0; i < WarmUpFrames; i++)
        {
            game.Bot.Tick();
            host.RunFrames(1);
        }
        FramePrimitives.Write(registry, path);
    }

    private static Result Read(string side, Process child)
    {
        var output = child.StandardOutput.ReadToEnd();
        var errors = child.StandardError.ReadToEnd();
        child.WaitForExit();
        FrameFigures? figures = null;
        (double Resident, double Heap)? memory = null;
        foreach (var line in output.Split('\n'))
        {
            if (line.StartsWith(RealPlaySide.FiguresLine, StringComparison.Ordinal))
            {
                figures = FrameFigures.Parse(line[RealPlaySide.FiguresLine.Length..]);
            }
            else if (line.StartsWith(RealPlaySide.MemoryLine, StringComparison.Ordinal))
            {
                var parts = line.Split(' ');
                memory = (long.Parse(parts[1], CultureInfo.InvariantCulture) / 1024.0, long.Parse(parts[2], CultureInfo.InvariantCulture) / 1024.0);
            }
        }
        if (figures is null || memory is null)
        {
            throw new InvalidOperationException($"the {side} side exited with {child.ExitCode} without its figures: {errors}");
        }
        return new Result(side, figures.Value, memory.Value.Resident, memory.Value.Heap);
    }

    private static void Print(int minutes, Result file, Result memory, Result peer)
    {
        Console.WriteLine($"{file.Figures.Frames} frames counted ({minutes} min at 60 a second) after {WarmUpFrames} of warm-up, location 5 day 13, the bot playing");
        Console.WriteLine("| side | median (ms) | p99 (ms) | worst (ms) | frames over 20 ms | allocated per frame (B) | of it on the frame thread (B) | by quarter of the run (B) | gen-0 collections | resident (MB) | managed heap (MB) |");
        Console.WriteLine("|---|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|");
        foreach (var r in (Result[])[file, memory, peer])
        {
            var f = r.Figures;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {r.Side} | {f.MedianMs:0.00} | {f.P99Ms:0.00} | {f.WorstMs:0.00} | {f.SlowFrames} | {f.BytesPerFrame:0.0} ({f.Bytes} in all) | {f.FrameThreadBytes} | {f.BytesByQuarter} | {f.Gen0} | {r.ResidentMb:0.0} | {r.HeapMb:0.0} |"));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"the store's cost: p99 on the file / p99 in memory = {file.Figures.P99Ms / memory.Figures.P99Ms:0.00}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame time: p99 of the game in memory / p99 of the peer = {memory.Figures.P99Ms / peer.Figures.P99Ms:0.00}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"window memory: the game in memory / the peer = {memory.ResidentMb / peer.ResidentMb:0.00} (goal at most 1.2)"));
    }

    private readonly record struct Result(string Side, FrameFigures Figures, double ResidentMb, double HeapMb);
}
