/*
 * Plays one seeded game with the bot for thirteen days and then judges the run from what it left
 * behind. The later steps only read: the day list kept by the Playthrough, the bot's own tallies,
 * the live game data and the store, so the play step has to come first.
 */
using Yardworks.Core.State;
using Yardworks.EndToEnd.Tests.Bot;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Playthrough;

/// <summary>A new game played by the bot through all thirteen days and five locations, each day within its time.</summary>
public sealed class PlaythroughTests
{
    public const int Seed = 1;
    public const int LastDay = 13;

    [Fact]
    public void The_bot_plays_a_new_game_through_all_thirteen_days_without_videos_each_day_in_bounded_time()
    {
        using var game = new YardGame(goal: BotGoal.WholeDays, seed: Seed);
        var run = new Playthrough(game);
        game.Scenario.Step("play days 1 to 13", () => run.PlayThrough(LastDay));

        game.Scenario.Step("every day was played once, in order, in its location", () =>
        {
            Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13], run.Days.Select(d => d.Day));
            Assert.Equal([1, 1, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 5], run.Days.Select(d => d.Location));
            // The floor of 1 second also fails a day that ended without really being played.
            Assert.All(run.Days, d => Assert.InRange(d.Seconds, 1f, Playthrough.DayLimitSeconds));
        });
        game.Scenario.Step("the bot upgraded every track it needed on the way and used the blender", () =>
        {
            var bought = run.Days.SelectMany(d => d.Upgrades).ToList();
            foreach (var track in new[] { "crane power", "crane range", "crane capacity", "blender power", "blender range", "blender capacity" })
            {
                // Matched by prefix, so an entry may carry more text after the track name.
                Assert.Contains(bought, u => u.StartsWith(track, StringComparison.Ordinal));
            }
        });
        game.Scenario.Step("no video was watched and the money adds up", () =>
        {
            Assert.Equal(0, game.Bot.VideosWatched);
            Assert.Equal(game.Bot.ExpectedMoney, GameData.Instance!.MoneyNum);
            // Live money and stored money are compared separately, so a sum that was earned but
            // not saved fails here.
            Assert.Equal(GameData.Instance.MoneyNum, game.Store.GetInt(Keys.Money));
        });
    }
}
