using System.Text.Json;
using Yardworks.Core;
using Yardworks.Core.State;
using Yardworks.Engine.Storage;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Playthrough;

/// <summary>
/// What a save holds that must never go back, read between two runs of the game: the day, the levels,
/// the money plus what waits at the shredders (at the sale price), the items shredded and the task rewards paid.
/// </summary>
internal sealed record SavedSnapshot(int Day, int Loop, int[] Levels, int Wealth, HashSet<int> Shredded, HashSet<string> Paid)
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
        return new SavedSnapshot(store.GetInt(Keys.LevelDay, 1), store.GetInt(Keys.LoopDay, 1), levels, store.GetInt(Keys.Money) + 10 * held, shredded, paid);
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
            // The backlog and the task record last one day.
            yield break;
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

    private static int Sum(string list) =>
        list.Trim('[', ']').Split(',', StringSplitOptions.RemoveEmptyEntries).Sum(int.Parse);
}
