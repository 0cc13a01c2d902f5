using System.Diagnostics;

namespace Yardworks.Bench.Startup;

/// <summary>
/// Start-up side by side, in one run and alternating, since this machine's speed wanders: the game
/// from process start to its first presented frame (and to the frame the title screen stands still
/// and takes a press, its entry moves over: the game's --until-title), with an empty and with a filled sprite cache, against a bare Raylib-cs program
/// opening the same window. The game is the published one that play.sh runs. Each run is timed
/// from the spawn to the process's exit; medians and their ratios are printed. Needs a display
/// (run under xvfb-run where there is none).
/// </summary>
internal static class StartupRace
{
    public const string Command = "startup";

    private static readonly string[] FirstFrame = ["--frames", "1"];
    private static readonly string[] TitleUp = ["--until-title"];

    public static int Run(int rounds)
    {
        var game = PublishedGame();
        var bench = typeof(StartupRace).Assembly.Location;
        var cold = Path.Combine(Path.GetTempPath(), $"yardworks-startup-cold-{Environment.ProcessId}");
        var warm = Path.Combine(Path.GetTempPath(), $"yardworks-startup-warm-{Environment.ProcessId}");
        var bare = new List<double>();
        var runs = new Dictionary<string, List<double>>();
        try
        {
            // One run fills the warm cache; each cold run starts from an empty folder.
            Time(game, Arguments(warm, FirstFrame));
            for (var i = 0; i < rounds; i++)
            {
                bare.Add(Time(bench, BareWindow.Command));
                foreach (var (name, until) in new[] { ("first frame", FirstFrame), ("title up", TitleUp) })
                {
                    Clear(cold);
                    Add(runs, $"{name}, cold", Time(game, Arguments(cold, until)));
                    Add(runs, $"{name}, warm", Time(game, Arguments(warm, until)));
                }
            }
        }
        finally
        {
            Clear(cold);
            Clear(warm);
        }
        var bareMs = Median(bare);
        Console.WriteLine($"rounds: {rounds} (title up: still and taking a press; cold: an empty sprite cache, warm: a filled one)");
        Console.WriteLine($"bare window, first frame:    {bareMs,7:0} ms");
        foreach (var (name, times) in runs)
        {
            var ms = Median(times);
            Console.WriteLine($"game, {name + ":",-23}{ms,7:0} ms   {ms / bareMs:0.00} x bare");
        }
        return 0;
    }

    /// <summary>The game as play.sh runs it, published by the repository's publish.sh, which says where.</summary>
    private static string PublishedGame()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "publish.sh")))
        {
            root = root.Parent ?? throw new InvalidOperationException($"no publish.sh above {AppContext.BaseDirectory}");
        }
        var start = new ProcessStartInfo("bash") { RedirectStandardOutput = true };
        start.ArgumentList.Add(Path.Combine(root.FullName, "publish.sh"));
        using var publish = Process.Start(start)!;
        var folder = publish.StandardOutput.ReadToEnd().Trim();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
        {
            throw new InvalidOperationException($"publish.sh exited with {publish.ExitCode}");
        }
        return Path.Combine(folder, "Yardworks.App.dll");
    }

    private static string[] Arguments(string cacheDir, string[] until) =>
        ["--memory-store", "--cache-dir", cacheDir, "--seed", "1", .. until];

    private static void Add(Dictionary<string, List<double>> runs, string name, double ms)
    {
        if (!runs.TryGetValue(name, out var times))
        {
            runs[name] = times = new List<double>();
        }
        times.Add(ms);
    }

    private static void Clear(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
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
