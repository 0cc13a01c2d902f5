using System.Diagnostics;
using System.Globalization;

namespace Yardworks.Bench.Startup;

/// <summary>
/// Start-up side by side, in one run and alternating, since this machine's speed wanders: the game
/// from process start to its first presented frame (and to the frame after the loading bar, when
/// the title is up) against a bare Raylib-cs program opening the same window. Each run is timed
/// from the spawn to the process's exit; medians and their ratios are printed. Needs a display
/// (run under xvfb-run where there is none).
/// </summary>
internal static class StartupRace
{
    public const string Command = "startup";

    // The loading bar takes its 27 steps, one a frame, after the first frame.
    private const int TitleFrames = 30;

    public static int Run(int rounds)
    {
        var game = typeof(Yardworks.App.Program).Assembly.Location;
        var bench = typeof(StartupRace).Assembly.Location;
        var bare = new List<double>();
        var first = new List<double>();
        var title = new List<double>();
        for (var i = 0; i < rounds; i++)
        {
            bare.Add(Time(bench, BareWindow.Command));
            first.Add(Time(game, "--memory-store", "--seed", "1", "--frames", "1"));
            title.Add(Time(game, "--memory-store", "--seed", "1", "--frames", TitleFrames.ToString(CultureInfo.InvariantCulture)));
        }
        var bareMs = Median(bare);
        Console.WriteLine($"rounds: {rounds}");
        Console.WriteLine($"bare window, first frame:  {bareMs,7:0} ms");
        Console.WriteLine($"game, first frame:         {Median(first),7:0} ms   {Median(first) / bareMs:0.00} x bare");
        Console.WriteLine($"game, title up ({TitleFrames} frames): {Median(title),7:0} ms   {Median(title) / bareMs:0.00} x bare");
        return 0;
    }

    private static double Time(string assembly, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(assembly);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{Path.GetFileName(assembly)} {string.Join(' ', args)} exited with {process.ExitCode}");
        }
        return clock.Elapsed.TotalMilliseconds;
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }
}
