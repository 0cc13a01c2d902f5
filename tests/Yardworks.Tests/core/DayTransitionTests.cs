/*
 * Plays the change from one day to the next in a running game and checks what is chosen, saved,
 * cleared and called. Saved progress goes into the store before the game starts, because StartGame
 * loads the location and day from it; FinishDay then runs the game past the 2 s wait. State is
 * read afterwards from the game data, the store, the open scenes and the recorded hook calls.
 */
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine.Storage;
using Yardworks.Tests.TestSupport;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Core;

public sealed class DayTransitionTests
{
    /// <summary>
    /// When day 10 ends with days 1 to 9 finished, play returns to day 1; with day 5 missing from
    /// that list it goes on to day 11, at location 5.
    /// </summary>
    [Theory]
    [InlineData(1, "", 2, 1, 1)]
    [InlineData(2, "[1]", 3, 2, 0)]
    [InlineData(10, "[1,2,3,4,5,6,7,8,9]", 1, 1, 0)]
    [InlineData(10, "[1,2,3,4,6,7,8,9]", 11, 5, 0)]
    public void FinishingADayChoosesTheNextDayAndSwapsTheLocationScene(
        int day, string finishedBefore, int nextDay, int nextLocation, int nextDayIndex)
    {
        var store = new MemoryStore();
        store.SetInt(Keys.LevelDay, day);
        store.SetInt(Keys.Level, DayCalendar.LocationOfDay(day));
        store.SetInt(Keys.LoopDay, 20);
        store.SetString(Keys.OnlyDay, finishedBefore);
        using var game = new GameTestWorld(store);
        game.StartGame();
        var oldLocation = LocationSettings.Instance;

        game.FinishDay();

        var data = GameData.Instance!;
        Assert.Equal((nextDay, nextLocation, 21), (data.LevelDayNum, data.LevelIndex, data.LoopDayNum));
        Assert.Equal((nextDay, nextLocation, 21, 1),
            (store.GetInt(Keys.LevelDay), store.GetInt(Keys.Level), store.GetInt(Keys.LoopDay), store.GetInt(Keys.NextState)));
        Assert.Contains(day, data.OnlyDayList);
        Assert.Equal(nextDayIndex, data.DayIndex);
        // A day index of 0 goes with the key being absent, not with a stored 0.
        Assert.Equal(nextDayIndex != 0, store.HasKey(Keys.Day));
        Assert.Equal([GameNames.LocationScene(nextLocation)], game.OpenLocations());
        // The settings must be a new instance, even where the location number stays the same.
        Assert.NotSame(oldLocation, LocationSettings.Instance);
        Assert.Equal([GameNames.DayObject(nextDay)], ShownDays());
    }

    [Theory]
    [InlineData(4, "[1,2,3]", 3, 3)]
    [InlineData(5, "[1,2,3,4]", 3, 9)]
    [InlineData(5, "[1,2,3,4]", 0, 9)]
    public void FinishingDayFiveButNotDayFourCountsAllNineBlenderParts(int day, string finishedBefore, int parts, int partsAfter)
    {
        var store = new MemoryStore();
        store.SetInt(Keys.LevelDay, day);
        store.SetInt(Keys.Level, DayCalendar.LocationOfDay(day));
        store.SetString(Keys.OnlyDay, finishedBefore);
        using var game = new GameTestWorld(store);
        game.StartGame();
        var data = GameData.Instance!;
        // Cleared after the start, so the count depends on the ids added here and not on what was
        // loaded.
        data.UnlockPartIdList.Clear();
        for (var id = 0; id < parts; id++)
        {
            data.UnlockPartIdList.Add(id);
        }

        game.FinishDay();

        Assert.Equal(partsAfter, data.UnlockPartIdList.Count);
    }

    [Fact]
    public void ANewDayCancelsPendingTasksClearsTheOldDayAndSetsUpTheNewOneInOrder()
    {
        using var game = new GameTestWorld();
        var hooks = game.StartGame(new TestDayContent());
        var data = GameData.Instance!;
        data.BoltNum = 3;
        data.SetGameValue(data.Bolt, data.BoltNum);
        var cleared = 0;
        IAP_Listener.AddListener(IAP_Listener.LevelClear, _ => cleared++);
        var lateTaskRan = false;
        // Due at 3 s, while the day changes at about 2 s and the test runs to 4.1 s, so the task
        // would have run had it not been cancelled.
        Timer.Instance.AddTimerTask(3f, _ => lateTaskRan = true);
        // Drops the calls recorded while the game started, leaving those of the day change.
        hooks.Calls.Clear();

        game.FinishDay();
        game.Host.RunSeconds(2f);

        Assert.Equal(1, cleared);
        Assert.False(lateTaskRan);
        Assert.Equal(0, data.BoltNum);
        Assert.False(game.Store.HasKey(Keys.Bolt));
        // Compares the full sequence, so an extra, missing or reordered call fails: the resets
        // come before the new day's setup.
        Assert.Equal(
            ["ResetDriver", "ResetAllPanel", "ResetCamera", "InitParkDataDriver", "HandDayTasksToPanel", "CreateWeather"],
            hooks.Calls);
    }

    private static List<string> ShownDays()
    {
        var shown = new List<string>();
        foreach (var dayObject in LocationSettings.Instance!.Days)
        {
            if (dayObject.ActiveSelf)
            {
                shown.Add(dayObject.Name);
            }
        }
        return shown;
    }
}
