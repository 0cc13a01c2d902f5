/*
 * Starts a location from a prepared store and checks which day object it shows, which data it
 * hands to the hooks and how it fills the daily task record. The stored location and day decide
 * the outcome, so tests write them before the world is created. StartGame then returns the hooks,
 * whose recorded calls and arguments are compared in order.
 */
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine.Storage;
using Yardworks.Tests.TestSupport;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Core;

public sealed class LocationSettingsTests
{
    private const int Junk = 0;
    private const int Metal = 2;

    /// <summary>
    /// One ordinary task and two pickup tasks, so a replayed day has something to leave out.
    /// </summary>
    private readonly TestDayContent _content = new TestDayContent().WithTasks(3,
        (Junk, "taskUniqueID_3_1"), (DayTaskKinds.GoldBoltCollect, "taskUniqueID_3_2"), (DayTaskKinds.CarPartCollect, "taskUniqueID_3_3"));

    [Fact]
    public void TheFirstFrameShowsTodaysObjectAndHandsTodaysDataOn()
    {
        using var game = OnDayThree(finishedBefore: "", record: "");
        var hooks = game.StartGame(_content);

        var location = LocationSettings.Instance!;
        Assert.Equal("Location2", location.Name);
        // Day 3 is the first day of location 2, so it sits at index 0.
        Assert.Equal([true, false], [location.Days[0].ActiveSelf, location.Days[1].ActiveSelf]);
        // The location's own parking lots take the parking data; the main scene's stand-in sees the rest.
        Assert.Equal(["InitParkDataDriver", "HandDayTasksToPanel", "CreateWeather"], hooks.Calls);
        Assert.Same(_content.GetParkingData(3), hooks.Arguments[0]);
        Assert.Same(_content.GetDailyTaskData(3), hooks.Arguments[1]);
        Assert.False(location.CheckChaneLevel());
    }

    /// <summary>
    /// An empty record gets two entries per task, its name and the name with _Reward, so three
    /// tasks give six. With day 3 already in the finished list the two pickup tasks drop out,
    /// leaving two entries. A record that already holds something is kept as it is, even though it
    /// lacks the other tasks.
    /// </summary>
    [Theory]
    [InlineData("", "", new[] { "taskUniqueID_3_1", "taskUniqueID_3_1_Reward", "taskUniqueID_3_2", "taskUniqueID_3_2_Reward", "taskUniqueID_3_3", "taskUniqueID_3_3_Reward" })]
    [InlineData("[1,2,3]", "", new[] { "taskUniqueID_3_1", "taskUniqueID_3_1_Reward" })]
    [InlineData("", """{"taskUniqueID_3_1":5}""", new[] { "taskUniqueID_3_1" })]
    public void TheTaskRecordIsFilledOnlyWhenEmptyAndAReplayedDayLeavesOutPickupTasks(string finishedBefore, string record, string[] expectedEntries)
    {
        using var game = OnDayThree(finishedBefore, record);
        game.StartGame(_content);

        Assert.Equal(expectedEntries, GameData.Instance!.DailyTaskInfo.Keys);
        // Filling happens in memory only at this point: the stored text is still what the test put
        // there.
        Assert.Equal(record, game.Store.GetString(Keys.DailyTask));
    }

    [Fact]
    public void GetTaskNameFindsTheFirstTaskOfAKind()
    {
        using var game = OnDayThree("", "");
        game.StartGame(new TestDayContent().WithTasks(3, (Junk, "a"), (Metal, "b"), (Junk, "c")));
        var location = LocationSettings.Instance!;

        // Junk matches both a and c and the earlier one wins; kind 5 matches no task and gives
        // null.
        Assert.Equal(("a", "b", null), (location.GetTaskName(Junk), location.GetTaskName(Metal), location.GetTaskName(5)));
    }

    [Fact]
    public void ADayNumberWithoutADayObjectShowsNothingAndHandsNothingOn()
    {
        var store = new MemoryStore();
        store.SetInt(Keys.Level, 1);
        // Day 12 belongs to location 5, so location 1 has no object for it. The location then
        // hides its days and passes on neither parking nor task data, and CheckChaneLevel reports
        // true, where the matching pair of day 3 and location 2 reports false.
        store.SetInt(Keys.LevelDay, 12);
        using var game = new GameTestWorld(store);
        var hooks = game.StartGame(_content);

        var location = LocationSettings.Instance!;
        Assert.All(location.Days, d => Assert.False(d.ActiveSelf));
        Assert.Equal(["CreateWeather"], hooks.Calls);
        Assert.Null(location.GetTaskName(Junk));
        Assert.True(location.CheckChaneLevel());
    }

    private static GameTestWorld OnDayThree(string finishedBefore, string record)
    {
        var store = new MemoryStore();
        store.SetInt(Keys.Level, 2);
        store.SetInt(Keys.LevelDay, 3);
        store.SetString(Keys.OnlyDay, finishedBefore);
        store.SetString(Keys.DailyTask, record);
        return new GameTestWorld(store);
    }
}
