/*
 * Plays twelve days in a row from a new game and, after each one, compares the store, the live
 * GameData, the open location scene and the active day object with values worked out from the
 * number of finished days. After the sixth day the game is restarted, so the later days continue
 * from saved state.
 */
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Tests.TestSupport;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Core;

public sealed class GameRunTests
{
    [Fact]
    public void TwelveDaysInARowFromANewGameSurviveARestartInTheMiddle()
    {
        // Not a using declaration, because the restart assigns a new world to this variable; the
        // finally block disposes whichever world is current.
        var game = new GameTestWorld();
        try
        {
            game.StartGame();
            var data = GameData.Instance!;
            data.MoneyNum = 123;
            data.SetGameValue(data.Money, data.MoneyNum);

            for (var finished = 1; finished <= 12; finished++)
            {
                game.FinishDay();
                if (finished == 6)
                {
                    game = game.Restart();
                    game.StartGame();
                }
                // The day wraps after ten finished days: 9 finished gives day 10, 10 gives day 1
                // and 12 gives day 3. LoopDay keeps counting, reaching 13, while the finished list
                // stops growing at [1,...,10].
                var expectedDay = finished < 10 ? finished + 1 : finished - 9;
                var expectedLocation = DayCalendar.LocationOfDay(expectedDay);
                var finishedDays = string.Join(",", Enumerable.Range(1, Math.Min(finished, 10)));
                game.Scenario.Step($"day {expectedDay} after {finished} finished days{(finished == 6 ? " and a restart" : "")}", () =>
                {
                    Assert.Equal((expectedDay, expectedLocation, finished + 1, $"[{finishedDays}]"),
                        (game.Store.GetInt(Keys.LevelDay), game.Store.GetInt(Keys.Level), game.Store.GetInt(Keys.LoopDay), game.Store.GetString(Keys.OnlyDay)));
                    Assert.Equal((expectedDay, expectedLocation), (GameData.Instance!.LevelDayNum, GameData.Instance.LevelIndex));
                    Assert.Equal([GameNames.LocationScene(expectedLocation)], game.OpenLocations());
                    Assert.True(LocationSettings.Instance!.GameObject.Transform.Find(GameNames.DayObject(expectedDay))!.GameObject.ActiveSelf);
                    Assert.Equal(123, GameData.Instance.MoneyNum);
                });
            }
        }
        finally
        {
            game.Dispose();
        }
    }
}
