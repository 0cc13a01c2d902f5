/*
 * Plays the game in a child process on a seeded save folder and checks what a kill leaves in its
 * database. A test first runs its scenario to the end to count the writes, then repeats it once
 * per write, from a newly seeded folder. The child prints a line and blocks after the chosen
 * write; the parent kills it, reads the save, and lets a second child play on from the same
 * folder.
 */
using System.Diagnostics;
using Yardworks.Engine;
using Yardworks.Engine.Storage;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Save;

/// <summary>
/// The game killed with SIGKILL right after each write of the day change, of the sale and of a task
/// reward, then started again on what it left: the save agrees with itself every time.
/// </summary>
public sealed class SaveKillTests : IDisposable
{
    /// <summary>
    /// A task's count stands under its id, and its reward under the id with _Reward: 0 while
    /// unpaid, 1 once paid.
    /// </summary>
    private const string DayOneRecord = "{\"taskUniqueID_1_1\":2,\"taskUniqueID_1_1_Reward\":0}";
    private const string DoneTask = "taskUniqueID_1_3";
    private const int DoneTaskReward = 50;
    /// <summary>
    /// Only the second task has progress, so the money expected is its 50 alone.
    /// </summary>
    private static readonly string DoneTaskRecord = $"{{\"taskUniqueID_1_1\":0,\"taskUniqueID_1_1_Reward\":0,\"{DoneTask}\":2,\"{DoneTask}_Reward\":0}}";
    private static readonly int[] Backlog = [3, 4, 5];
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    /// <summary>
    /// xUnit builds a new instance for each test, so folder names such as "count" do not clash
    /// between tests.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("yardworks-kill-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public async Task A_kill_after_any_write_of_the_day_change_leaves_the_old_day_or_the_new_one_whole()
    {
        var writes = await CountWrites(SaveKillProbe.DayScenario, SeedDayOne);
        // With no write counted the loop below would not run, and the test would pass having
        // checked nothing.
        Assert.True(writes >= 2, $"the day change made {writes} write(s)");
        for (var stop = 1; stop <= writes; stop++)
        {
            var folder = await KillAfter(SaveKillProbe.DayScenario, SeedDayOne, stop);
            using (var store = Open(folder))
            {
                var day = (store.GetInt(Keys.LevelDay, 1), store.GetInt(Keys.LoopDay, 1), store.GetString(Keys.OnlyDay));
                // The three values are compared as a whole, so a mix such as (2, 1, "[1]") goes to
                // the other branch and fails there. The seed stores none of them, so an untouched
                // day one shows through the defaults.
                if (day == (1, 1, ""))
                {
                    Assert.Equal(DayOneRecord, store.GetString(Keys.DailyTask));
                }
                else
                {
                    Assert.Equal((2, 2, "[1]"), day);
                    Assert.Equal("{}", store.GetString(Keys.DailyTask, "{}"));
                    Assert.Equal(1, store.GetInt(Keys.NextState));
                    Assert.Equal(1, store.GetInt(Keys.Level, 1));
                }
            }
            // Started again, the day's tasks are counted and can end the day.
            var restart = await RunToEnd(SaveKillProbe.DayScenario, folder);
            // The probe prints this line right after loading, before it begins the next day, so it
            // judges the save the kill left.
            Assert.Contains("tasks=ok", restart, StringComparison.Ordinal);
        }
    }

    [Fact]
    public async Task A_kill_after_any_write_of_the_shredding_and_the_sale_neither_loses_nor_doubles_money()
    {
        // 3 + 4 + 5 = 12 kg at 10 each, so 120.
        var expected = Backlog.Sum() * 10;
        var writes = await CountWrites(SaveKillProbe.SaleScenario, SeedBacklog);
        using (var finished = Open(Path.Combine(_root, "count")))
        {
            Assert.Equal(expected, finished.GetInt(Keys.Money));
        }
        for (var stop = 1; stop <= writes; stop++)
        {
            var folder = await KillAfter(SaveKillProbe.SaleScenario, SeedBacklog, stop);
            using (var store = Open(folder))
            {
                // Every kilogram is waiting, in flight or paid, exactly once.
                var held = Sum(store.GetString(Keys.Recovery)) + Sum(store.GetString(Keys.RecoveryInFlight));
                // With 3 kg paid, for instance, money 30 and 9 kg held still make 120.
                Assert.True(expected == store.GetInt(Keys.Money) + 10 * held, $"after write {stop}: money {store.GetInt(Keys.Money)}, {held} kg held");
            }
            // Nothing is seeded again: the game goes on from what the kill left, and the store
            // above is already closed.
            await RunToEnd(SaveKillProbe.SaleScenario, folder);
            using var resumed = Open(folder);
            Assert.True(expected == resumed.GetInt(Keys.Money), $"killed after write {stop}, then played on: money {resumed.GetInt(Keys.Money)}");
        }
    }

    [Fact]
    public async Task A_kill_after_any_write_of_a_task_reward_leaves_the_money_and_the_paid_mark_together()
    {
        var writes = await CountWrites(SaveKillProbe.RewardScenario, SeedDoneTask);
        Assert.True(writes >= 2, $"the reward made {writes} write(s)");
        using (var finished = Open(Path.Combine(_root, "count")))
        {
            Assert.True(Reward(finished) == (DoneTaskReward, true), $"played to its end: money {finished.GetInt(Keys.Money)}, record {finished.GetString(Keys.DailyTask)}");
        }
        for (var stop = 1; stop <= writes; stop++)
        {
            var folder = await KillAfter(SaveKillProbe.RewardScenario, SeedDoneTask, stop);
            using (var store = Open(folder))
            {
                var saved = Reward(store);
                // Money without the mark could be paid a second time on the next run; the mark
                // without the money would lose the reward.
                Assert.True(saved is (0, false) or (DoneTaskReward, true), $"after write {stop}: money {saved.Money}, paid {saved.Paid}");
            }
            await RunToEnd(SaveKillProbe.RewardScenario, folder);
            using var resumed = Open(folder);
            Assert.True(Reward(resumed) == (DoneTaskReward, true), $"killed after write {stop}, then played on: money {resumed.GetInt(Keys.Money)}, record {resumed.GetString(Keys.DailyTask)}");
        }
    }

    /// <summary>
    /// Searches the saved text, so it relies on the record being written without spaces.
    /// </summary>
    private static (int Money, bool Paid) Reward(SqliteStore store) =>
        (store.GetInt(Keys.Money), store.GetString(Keys.DailyTask).Contains($"\"{DoneTask}_Reward\":1", StringComparison.Ordinal));

    private static void SeedDoneTask(SqliteStore store) => store.SetString(Keys.DailyTask, DoneTaskRecord);

    private static void SeedDayOne(SqliteStore store) => store.SetString(Keys.DailyTask, DayOneRecord);

    private static void SeedBacklog(SqliteStore store) => store.SetString(Keys.Recovery, "[" + string.Join(',', Backlog) + "]");

    /// <summary>
    /// "[3,4,5]" gives 12; "[]" gives 0, because empty entries are dropped.
    /// </summary>
    private static int Sum(string list) =>
        list.Trim('[', ']').Split(',', StringSplitOptions.RemoveEmptyEntries).Sum(int.Parse);

    private static SqliteStore Open(string folder) => new(Path.Combine(folder, "save.db"), new MemoryLog());

    /// <summary>
    /// The store is closed on return, before a child opens the same database.
    /// </summary>
    private string Seeded(string name, Action<SqliteStore> seed)
    {
        var folder = Path.Combine(_root, name);
        Directory.CreateDirectory(folder);
        using var store = Open(folder);
        seed(store);
        return folder;
    }

    private async Task<int> CountWrites(string scenario, Action<SqliteStore> seed)
    {
        var output = await RunToEnd(scenario, Seeded("count", seed));
        var line = output.Split('\n').Single(l => l.StartsWith("writes=", StringComparison.Ordinal));
        return int.Parse(line["writes=".Length..]);
    }

    private async Task<string> RunToEnd(string scenario, string folder)
    {
        // A run does not get to int.MaxValue writes, so this child plays through without stopping.
        using var child = Start(scenario, folder, int.MaxValue);
        // Reading to the end before waiting for the exit keeps the child from blocking on a full
        // output pipe.
        var output = await child.StandardOutput.ReadToEndAsync().WaitAsync(Patience);
        await child.WaitForExitAsync().WaitAsync(Patience);
        Assert.True(child.ExitCode == 0, $"the probe exited with {child.ExitCode}: {output}");
        return output;
    }

    private async Task<string> KillAfter(string scenario, Action<SqliteStore> seed, int stop)
    {
        var folder = Seeded($"{scenario}-{stop}", seed);
        using var child = Start(scenario, folder, stop);
        string? line;
        // Passes over other output, such as the tasks line. A null line means the child ended
        // before the chosen write. Patience applies to one line at a time.
        do
        {
            line = await child.StandardOutput.ReadLineAsync().WaitAsync(Patience);
        }
        while (line is not null && line != StopAfterWrites.StoppedLine);
        Assert.True(line is not null, $"the probe never reached write {stop}");
        // Process.Kill is SIGKILL on Linux: nothing of the game runs after it.
        child.Kill();
        await child.WaitForExitAsync().WaitAsync(Patience);
        return folder;
    }

    private static Process Start(string scenario, string folder, int stop)
    {
        // The redirected input keeps the stopped child blocked in its ReadLine; if the parent
        // dies, the pipe closes and the child exits by itself.
        var start = new ProcessStartInfo(ChildProcess.Dotnet)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { typeof(SaveKillProbe).Assembly.Location, SaveKillProbe.Command, folder, scenario, stop.ToString(System.Globalization.CultureInfo.InvariantCulture) })
        {
            start.ArgumentList.Add(a);
        }
        return Process.Start(start)!;
    }
}
