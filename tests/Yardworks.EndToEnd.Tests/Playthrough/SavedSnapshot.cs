using System.Text.Json;
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Engine.Storage;
using Yardworks.Progression.Tasks;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Playthrough;

/// <summary>
/// What a save holds that must never go back, read between two runs of the game: the day, the levels,
/// the money plus what waits at the shredders (at the sale price), the items shredded and the task rewards paid;
/// and what must agree with the day: its location, the days finished and the task record.
/// </summary>
internal sealed record SavedSnapshot(int Day, int Loop, int[] Levels, int Wealth, HashSet<int> Shredded, HashSet<string> Paid,
    int Location, HashSet<int> Finished, Dictionary<string, int> Record)
{
    private static readonly string[] LevelKeys = [Keys.MagnetMaxItemWeight, Keys.MagnetRadius, Keys.MagnetTrunk, Keys.FlyMaxItemWeight, Keys.FlyRadius, Keys.FlyTrunk];

    public static SavedSnapshot Of(IKeyValueStore store)
    {
        var levels = Array.ConvertAll(LevelKeys, k => store.GetInt(k));
        var held = Sum(store.GetString(Keys.Recovery)) + Sum(store.GetString(Keys.RecoveryInFlight))
            + Sum(store.GetString(Keys.LiquidRecovery)) + Sum(store.GetString(Keys.LiquidRecoveryInFlight));
        var shredded = YardWorth.Items.Where(id => CollectedMarks.IsCollected(store, id)).ToHashSet();
        var record = JsonSerializer.Deserialize<Dictionary<string, int>>(store.GetString(Keys.DailyTask, "{}")) ?? [];
        var paid = record.Where(e => e.Key.EndsWith(GameNames.TaskRewardSuffix, StringComparison.Ordinal) && e.Value != 0)
            .Select(e => e.Key[..^GameNames.TaskRewardSuffix.Length]).ToHashSet();
        var finished = Numbers(store.GetString(Keys.OnlyDay)).ToHashSet();
        return new SavedSnapshot(store.GetInt(Keys.LevelDay, 1), store.GetInt(Keys.LoopDay, 1), levels, store.GetInt(Keys.Money) + 10 * held, shredded, paid,
            store.GetInt(Keys.Level, 1), finished, record);
    }

    /// <summary>
    /// What in this save disagrees with itself: the keys the day change writes together must name one
    /// day, and the task record must be that day's.
    /// </summary>
    public IEnumerable<string> Disagreements()
    {
        var location = DayCalendar.LocationOfDay(Day);
        if (location != 0 && Location != location)
        {
            yield return $"day {Day} is saved at location {Location}, not at its location {location}";
        }
        var ofTheDay = $"{TaskRecord.UniqueIdPrefix}{Day}_";
        foreach (var key in Record.Keys)
        {
            if (!key.StartsWith(ofTheDay, StringComparison.Ordinal))
            {
                yield return $"the task record of day {Day} holds \"{key}\" of another day";
            }
        }
    }

    /// <summary>
    /// What went wrong between this save and <paramref name="now"/>. Within a day money and backlog grow by
    /// exactly what the newly shredded items and newly paid rewards are worth, less what upgrades cost:
    /// more is a payment made twice, less with no upgrade bought is money lost.
    /// </summary>
    public IEnumerable<string> ProblemsIn(SavedSnapshot now)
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
                yield return $"{LevelKeys[i]} fell from {Levels[i]} to {now.Levels[i]}";
            }
            // Power is paid in bolts, the other tracks in money.
            upgraded |= now.Levels[i] > Levels[i] && i is not (0 or 3);
        }
        if (now.Loop != Loop)
        {
            if (!now.Finished.Contains(Day))
            {
                yield return $"day {Day} ended but the next day's days finished [{string.Join(',', now.Finished)}] do not hold it";
            }
            // The backlog and the task record last one day.
            yield break;
        }
        // A day is finished only with the change to the next.
        if (!now.Finished.IsSubsetOf(Finished))
        {
            yield return $"within day {Day} the days finished went from [{string.Join(',', Finished)}] to [{string.Join(',', now.Finished)}]";
        }
        foreach (var (task, count) in Record)
        {
            if (!now.Record.TryGetValue(task, out var later) || later < count)
            {
                yield return $"within day {Day} the task record's \"{task}\" went from {count} to {(now.Record.ContainsKey(task) ? later : "gone")}";
            }
        }
        foreach (var task in Paid.Except(now.Paid))
        {
            yield return $"the paid reward of {task} was forgotten";
        }
        var worth = now.Shredded.Except(Shredded).Sum(YardWorth.SaleOf) + now.Paid.Except(Paid).Sum(t => YardWorth.RewardOf(Day, t));
        var gain = now.Wealth - Wealth;
        if (gain > worth)
        {
            yield return $"money and backlog grew by {gain}, more than the {worth} the newly shredded items and paid rewards are worth: something was paid twice";
        }
        else if (gain < worth && !upgraded)
        {
            yield return $"money and backlog grew by {gain} with no upgrade bought, less than the {worth} the newly shredded items and paid rewards are worth: something was lost";
        }
    }

    private static int Sum(string list) => Numbers(list).Sum();

    private static IEnumerable<int> Numbers(string list) =>
        list.Trim('[', ']').Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse);
}
