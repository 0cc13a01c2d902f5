using System.Diagnostics;
using System.Globalization;
using Yardworks.EndToEnd.Tests.Save;
using Yardworks.Engine;
using Yardworks.Engine.Storage;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Playthrough;

/// <summary>
/// The thirteen days played by <see cref="PlayOnEntry"/> in a child process on a real save folder,
/// killed with SIGKILL at random moments and started again each time on what it left. After each
/// kill the save is read: nothing it held before may be gone (the day, the levels, the day's paid
/// task rewards, and within a day money plus what waits to be sold, where no upgrade was bought since). The run ends
/// when a child reports day 13 done. With <paramref name="afterWrites"/> each child is killed right
/// after a write to the save chosen at random (the same moments every run); otherwise at a random
/// wall-clock moment. `kill-run N [SEED]` runs the wall-clock kind with N kills and prints what it saw.
/// </summary>
public sealed class KilledPlaythrough(string folder, int seed, bool afterWrites = false)
{
    /// <summary>A child killed after a write chosen up to this many makes it from the loading screen into a day or two.</summary>
    public const int MostWritesBeforeKill = 300;

    public const string Command = "kill-run";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);
    private static readonly string[] Levels = [Keys.MagnetMaxItemWeight, Keys.MagnetRadius, Keys.MagnetTrunk, Keys.FlyMaxItemWeight, Keys.FlyRadius, Keys.FlyTrunk];

    private readonly Random _random = new(seed);
    private Snapshot? _last;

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
            using var child = Start(killing && afterWrites ? 1 + _random.Next(MostWritesBeforeKill) : null);
            var ended = WaitForEnd(child);
            if (killing)
            {
                // Anywhere from the start-up (about half a second) to a few simulated minutes into play.
                var moment = afterWrites ? ended : Task.Delay(TimeSpan.FromSeconds(0.3 + 1.5 * _random.NextDouble())).ContinueWith(string? (_) => StopAfterWrites.StoppedLine);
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
        var now = Snapshot.Of(store);
        if (_last is { } before)
        {
            foreach (var problem in before.LostIn(now))
            {
                Problems.Add($"{when}: {problem}");
            }
        }
        _last = now;
        Seen.Add($"{when}: day {now.Day}, loop {now.Loop}, money and backlog {now.Wealth}");
    }

    private Process Start(int? stopAfterWrite)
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
        }
        return Process.Start(start)!;
    }

    /// <summary>What the save holds that must never go back.</summary>
    private sealed record Snapshot(int Day, int Loop, int[] Levels, int Wealth, string Record)
    {
        public static Snapshot Of(IKeyValueStore store)
        {
            var levels = Array.ConvertAll(KilledPlaythrough.Levels, k => store.GetInt(k));
            var held = Sum(store.GetString(Keys.Recovery)) + Sum(store.GetString(Keys.RecoveryInFlight))
                + Sum(store.GetString(Keys.LiquidRecovery)) + Sum(store.GetString(Keys.LiquidRecoveryInFlight));
            return new Snapshot(store.GetInt(Keys.LevelDay, 1), store.GetInt(Keys.LoopDay, 1), levels, store.GetInt(Keys.Money) + 10 * held, store.GetString(Keys.DailyTask, "{}"));
        }

        public IEnumerable<string> LostIn(Snapshot now)
        {
            if (now.Loop < Loop || (now.Loop == Loop && now.Day != Day))
            {
                yield return $"the day went from {Day} (loop {Loop}) to {now.Day} (loop {now.Loop})";
            }
            var upgraded = false;
            for (var i = 0; i < Levels.Length; i++)
            {
                if (now.Levels[i] < Levels[i])
                {
                    yield return $"{KilledPlaythrough.Levels[i]} fell from {Levels[i]} to {now.Levels[i]}";
                }
                upgraded |= now.Levels[i] > Levels[i] && i is not (0 or 3);
            }
            // Within a day money only goes down by money upgrades; what waits to be sold counts as money (the backlog lasts one day).
            if (now.Loop == Loop && !upgraded && now.Wealth < Wealth)
            {
                yield return $"money and backlog fell from {Wealth} to {now.Wealth} with no upgrade bought";
            }
            if (now.Loop == Loop && Record.Contains("_Reward\":1", StringComparison.Ordinal) && CountPaid(now.Record) < CountPaid(Record))
            {
                yield return $"a paid task reward was forgotten: {Record} → {now.Record}";
            }
        }

        private static int CountPaid(string record) => record.Split("_Reward\":1").Length - 1;

        private static int Sum(string list) =>
            list.Trim('[', ']').Split(',', StringSplitOptions.RemoveEmptyEntries).Sum(int.Parse);
    }
}
