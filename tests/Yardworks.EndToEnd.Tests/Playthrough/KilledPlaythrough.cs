using System.Diagnostics;
using System.Globalization;
using Yardworks.EndToEnd.Tests.Save;
using Yardworks.Engine;
using Yardworks.Engine.Storage;

namespace Yardworks.EndToEnd.Tests.Playthrough;

/// <summary>
/// The thirteen days played by <see cref="PlayOnEntry"/> in a child process on a real save folder,
/// killed with SIGKILL at random moments and started again each time on what it left. After each
/// kill the save is read against the one before (<see cref="SavedSnapshot"/>): nothing it held may be
/// gone and nothing paid twice. The run ends when a child reports day 13 done. With
/// <paramref name="afterWrites"/> each child is killed right after a write to the save chosen at
/// random (the same moments every run), every other time at the first of two writes in a row after it
/// that land on their own, outside any batch, where a missing batch would show; otherwise at a random wall-clock moment. `kill-run N [SEED]` runs the wall-clock kind with N kills and prints what it saw.
/// </summary>
public sealed class KilledPlaythrough(string folder, int seed, bool afterWrites = false)
{
    /// <summary>How many writes the kills are spread over: about two thirds of a run from a new game to the end of day 13.</summary>
    public const int WritesInARun = 3000;

    public const string Command = "kill-run";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly Random _random = new(seed);
    private SavedSnapshot? _last;

    public List<string> Problems { get; } = [];

    public int Kills { get; private set; }

    /// <summary>The day and money the save held after each kill.</summary>
    public List<string> Seen { get; } = [];

    public static int Run(string[] args)
    {
        var kills = int.Parse(args[1], CultureInfo.InvariantCulture);
        var seed = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 1;
        var folder = Directory.CreateTempSubdirectory("yardworks-kill-run-").FullName;
        var run = new KilledPlaythrough(folder, seed);
        var finished = run.Play(kills).GetAwaiter().GetResult();
        Directory.Delete(folder, recursive: true);
        run.Seen.ForEach(Console.Out.WriteLine);
        Console.Out.WriteLine($"{run.Kills} kills, finished: {finished}, problems: {run.Problems.Count}");
        run.Problems.ForEach(Console.Out.WriteLine);
        return finished && run.Problems.Count == 0 ? 0 : 1;
    }

    /// <summary>Kills the child <paramref name="kills"/> times, then lets it finish; true when day 13 was done.</summary>
    public async Task<bool> Play(int kills)
    {
        while (true)
        {
            var killing = Kills < kills;
            // Kills after writes are spread over the whole run: each child gets, on average, its share of the run's writes.
            // Every other kill waits for two lone writes in a row, going up to twice as far.
            var nextAlone = Kills % 2 == 1;
            using var child = Start(killing && afterWrites ? 1 + _random.Next((nextAlone ? 1 : 2) * WritesInARun / kills) : null, nextAlone);
            var ended = WaitForEnd(child);
            if (killing)
            {
                // Anywhere from the start-up (about half a second) to a day or two into play.
                var moment = afterWrites ? ended : Task.Delay(TimeSpan.FromSeconds(0.3 + 2.5 * _random.NextDouble())).ContinueWith(string? (_) => StopAfterWrites.StoppedLine);
                var first = await Task.WhenAny(ended, moment).WaitAsync(Patience);
                if (await first != PlayOnEntry.FinishedLine)
                {
                    // Process.Kill is SIGKILL on Linux: nothing of the game runs after it.
                    child.Kill();
                    await child.WaitForExitAsync().WaitAsync(Patience);
                    Kills++;
                    Check($"after kill {Kills}");
                    continue;
                }
            }
            var done = await ended.WaitAsync(Patience) == PlayOnEntry.FinishedLine;
            await child.WaitForExitAsync().WaitAsync(Patience);
            Check("at the end");
            if (!done)
            {
                Problems.Add($"the run stopped after {Kills} kills: {await child.StandardError.ReadToEndAsync()}");
            }
            return done;
        }
    }

    /// <summary>The child's "finished" or "stopped" line, or null when its output ends without either.</summary>
    private static async Task<string?> WaitForEnd(Process child)
    {
        while (await child.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line is PlayOnEntry.FinishedLine or StopAfterWrites.StoppedLine)
            {
                return line;
            }
        }
        return null;
    }

    private void Check(string when)
    {
        using var store = new SqliteStore(Path.Combine(folder, "save.db"), new MemoryLog());
        var now = SavedSnapshot.Of(store);
        foreach (var problem in now.Disagreements())
        {
            Problems.Add($"{when}: {problem}");
        }
        if (_last is { } before)
        {
            foreach (var problem in before.ProblemsIn(now))
            {
                Problems.Add($"{when}: {problem}");
            }
        }
        _last = now;
        Seen.Add($"{when}: day {now.Day}, loop {now.Loop}, money and backlog {now.Wealth}");
    }

    private Process Start(int? stopAfterWrite, bool nextAlone)
    {
        var start = new ProcessStartInfo(ChildProcess.Dotnet)
        {
            // A stopped child waits on its input for the kill.
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { typeof(PlayOnEntry).Assembly.Location, PlayOnEntry.Command, folder })
        {
            start.ArgumentList.Add(a);
        }
        if (stopAfterWrite is { } stop)
        {
            start.ArgumentList.Add(stop.ToString(CultureInfo.InvariantCulture));
            if (nextAlone)
            {
                start.ArgumentList.Add(StopAfterWrites.AloneArgument);
            }
        }
        return Process.Start(start)!;
    }
}
