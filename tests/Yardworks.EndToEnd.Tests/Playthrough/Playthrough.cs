using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Yard.Food;
using Yardworks.Yard.Metal;

namespace Yardworks.EndToEnd.Tests.Playthrough;

/// <summary>
/// The bot plays a new game day after day, pressing the next-day button as soon as it shows; each
/// day must end within <see cref="DayLimitSeconds"/> of simulated play. Location 5 comes after day 10
/// only when the list of finished days misses one, so before day 10 ends the run drops day 1 from it,
/// as a player's record that lacks a day would.
/// </summary>
internal sealed class Playthrough(YardGame game, Action<int>? dayDone = null)
{
    public const float DayLimitSeconds = 12f * 60f;

    public List<DayRecord> Days { get; } = [];

    /// <summary>Plays from the current day until <paramref name="lastDay"/> is done (its next-day button shown); fails the test when a day is not finished in time.</summary>
    public void PlayThrough(int lastDay)
    {
        var bot = game.Bot;
        game.PlayUntil(BotStep.Collecting);
        while (true)
        {
            var data = GameData.Instance!;
            var day = data.LevelDayNum;
            var started = game.World.Time.GameTime;
            game.PlayUntil(BotStep.NextDay, DayLimitSeconds);
            Days.Add(new DayRecord(day, data.LevelIndex, game.World.Time.GameTime - started,
                YardView.Money - bot.StartMoney + bot.MoneySpent, [.. bot.UpgradesToday], ItemsLeft()));
            dayDone?.Invoke(day);
            if (day == lastDay)
            {
                return;
            }
            if (day == 10)
            {
                data.OnlyDayList.Remove(1);
                data.SetGameValue(data.OnlyDay, data.OnlyDayList);
            }
            game.PlayUntil(BotStep.Collecting, 30f);
        }
    }

    private static int ItemsLeft()
    {
        var location = LocationSettings.Instance!.GameObject;
        var metal = new List<MetalJunk>();
        var food = new List<FoodJunk>();
        location.GetComponentsInChildren(metal);
        location.GetComponentsInChildren(food);
        return metal.FindAll(j => j.GameObject.ActiveInHierarchy && !j.isAdsorbent).Count
            + food.FindAll(f => f.GameObject.ActiveInHierarchy && !f.isAdsorbent).Count;
    }
}
