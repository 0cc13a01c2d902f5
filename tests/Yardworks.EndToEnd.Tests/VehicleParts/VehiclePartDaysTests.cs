/*
 * Starts a save on day 2 and lets the bot collect parts through day 4, checking after each day
 * that the task record, the saved text, the part list and the blender lot's counter agree. The
 * days share one game and one store, so the totals build up and the order matters. A second game
 * on that store then shows that the collection was saved.
 */
using Yardworks.Core.State;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine.Storage;
using Yardworks.Parking;
using Yardworks.UI.Manager;
using Yardworks.Vehicles.Drivers;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.VehicleParts;

/// <summary>From day 2 the bot drives to every vehicle part of days 2, 3 and 4 with the crane; the ninth part builds the blender.</summary>
public sealed class VehiclePartDaysTests
{
    [Fact]
    public void The_bot_collects_the_parts_of_days_two_to_four_and_the_ninth_unlocks_the_blender()
    {
        var store = new MemoryStore();
        store.SetInt(Keys.LevelDay, 2);
        store.SetString(Keys.OnlyDay, "[1]");
        using var game = new YardGame(store, BotGoal.VehicleParts);
        var steps = game.Scenario;
        var bannerShown = false;
        // Latches the banner: it is sampled while the bot plays and while waiting at the end, so
        // one that has already closed again still counts.
        void Watch() => bannerShown |= UIManager.Instance!.gameplayPanel!._vehicleUnlockUI!.GameObject.ActiveSelf;

        steps.Step("play into day 2", () => game.PlayUntil(BotStep.Collecting));
        // The third number is the running total: 2, then 2 + 3 = 5, then 5 + 4 = 9.
        foreach (var (day, parts, total) in new[] { (2, 2, 2), (3, 3, 5), (4, 4, 9) })
        {
            steps.Step($"collect the {parts} parts of day {day}", () =>
            {
                Assert.Equal(day, GameData.Instance!.LevelDayNum);
                game.PlayUntil(BotStep.Done, watch: Watch);
                game.Host.RunSeconds(1.5f);
            });
            steps.Step($"day {day}'s part task ticked to {parts} and the lot counts {total}", () =>
            {
                var data = GameData.Instance!;
                Assert.Equal(parts, data.DailyTaskInfo[$"taskUniqueID_{day}_3"]);
                Assert.Contains($"\"taskUniqueID_{day}_3\":{parts}", store.GetString(Keys.DailyTask));
                Assert.Equal(total, data.UnlockPartIdList.Count);
                var counter = Lot(DriverType.Blender)._partsCountText!;
                Assert.Equal($"{total} / 9", counter.Text);
                // The counter shows only while parts are missing, so at 9 it must be hidden
                // although its text reads "9 / 9".
                Assert.Equal(total < 9, counter.GameObject.ActiveSelf);
            });
            // Day 4 is left unfinished, so the game started again below loads that same day.
            if (day < 4)
            {
                game.FinishDay();
            }
        }

        steps.Step("the pop-up runs out and the unlock banner comes; the build site gives way to the built blender", () =>
        {
            game.Scenario.Until("the banner comes", () =>
            {
                Watch();
                return bannerShown;
            }, 8f);
            Assert.False(Yardworks.Parking.Parking.Instance!._build!.ActiveSelf);
        });

        steps.Step("a game started again on day 4 has all nine parts and no part left in the yard", () =>
        {
            // Only the store is handed over, so the nine parts found here come from what was
            // saved.
            using var again = new YardGame(store, BotGoal.VehicleParts);
            again.PlayUntil(BotStep.Collecting);
            Assert.Equal(GameData.VehiclePartCount, GameData.Instance!.UnlockPartIdList.Count);
            Assert.Null(YardView.NearestPart(YardView.Body!.Position));
        });
    }

    /// <summary>
    /// The enum's number is the index, so the lots must stand in the order of DriverType.
    /// </summary>
    private static ParkingLot Lot(DriverType kind) => Yardworks.Parking.Parking.Instance!._allLots[(int)kind];
}
