/*
 * Tests how GameData loads its fields from a key-value store, writes them back and resets them for
 * a new day. A test seeds a MemoryStore or starts with an empty one, then builds a GameTestWorld
 * and adds GameData. Loading is done by the time Add returns, so seeding has to come first. The
 * assertions look at both the fields in memory and the raw values under Keys, because some fields
 * are derived at load without being saved.
 */
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine.Storage;
using Yardworks.Tests.TestSupport;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Core;

public sealed class GameDataTests
{
    /// <summary>
    /// Pins what missing keys load as: tutorial steps 1 to 4, and power-up factors of 1, not 0. The
    /// final count of 0 shows that loading does not save these defaults.
    /// </summary>
    [Fact]
    public void AFreshStoreLoadsAsANewGameAndWritesNothing()
    {
        using var game = new GameTestWorld();
        var data = game.Add<GameData>();

        Assert.Equal((1, 1, 1, 0), (data.LevelIndex, data.LevelDayNum, data.LoopDayNum, data.MoneyNum));
        Assert.Empty(data.OnlyDayList);
        Assert.Equal([1, 2, 3, 4], data.GuideList);
        Assert.Equal(1, data.GuideNum);
        Assert.Equal(0, data.DayIndex);
        Assert.All(
            [data.MagnetMaxItemWeightIndex, data.FlyMaxItemWeightIndex, data.MagnetRadiusIndex, data.FlyRadiusIndex,
             data.MagnetTrunkIndex, data.FlyTrunkIndex, data.CraneIndex, data.BlenderIndex, data.BoltNum, data.BlueBoltNum],
            level => Assert.Equal(0, level));
        Assert.Equal((1f, 1f, 1f), (data.PowerUpRadiusNum, data.PowerUpSpeedNum, data.PowerUpCapacityNum));
        Assert.Equal((1, 1, 0), (data.GameSoundNum, data.GameVibrateType, data.NextStateType));
        Assert.Empty(data.UnlockPartIdList);
        Assert.Empty(data.DailyTaskInfo);
        Assert.Equal(0, game.Store.Count);
    }

    /// <summary>
    /// Only the day is stored. Day 4 implies that days 1 to 3 are done, that the tutorial is over
    /// and that five parts are held, two from day 2 and three from day 3.
    /// </summary>
    [Fact]
    public void ADayFourStoreWithoutCountersDerivesThemFromTheDay()
    {
        var store = new MemoryStore();
        store.SetInt(Keys.LevelDay, 4);
        using var game = new GameTestWorld(store);
        var data = game.Add<GameData>();

        Assert.Equal(4, data.LoopDayNum);
        Assert.Equal([1, 2, 3], data.OnlyDayList);
        Assert.Empty(data.GuideList);
        Assert.Equal(0, data.GuideNum);
        Assert.Equal(1, data.DayIndex);
        Assert.Equal([0, 1, 2, 3, 4], data.UnlockPartIdList);
    }

    /// <summary>
    /// The expected counts fit 2, 3 and 4 parts for days 2, 3 and 4. A finished day gives its full
    /// number; the current day gives the progress in its own task entry, cut off at that day's
    /// total. So day 3 with 3_3 at 2 gives 2 + 2 = 4, and day 4 with 4_3 at 40 gives 2 + 3 + 4 = 9,
    /// not 45. Entries of finished days change nothing, and days after 4 add no parts.
    /// </summary>
    [Theory]
    [InlineData(3, "", """{"taskUniqueID_3_3":2}""", 4)]
    [InlineData(3, "", """{"taskUniqueID_2_3":2}""", 2)]
    [InlineData(2, "", """{"taskUniqueID_2_3":1,"taskUniqueID_2_3_Reward":0}""", 1)]
    [InlineData(2, "", "", 0)]
    [InlineData(4, "", "", 5)]
    [InlineData(4, "", """{"taskUniqueID_4_3":40}""", 9)]
    [InlineData(1, "", "", 0)]
    [InlineData(7, "[1,2,3,4,5,6]", """{"taskUniqueID_4_3":1}""", 9)]
    [InlineData(1, "[1,2,3,4,5,6,7,8,9,10]", "{}", 9)]
    public void TheCollectedPartsAreRebuiltFromTheDayAndThePartTasks(int levelDay, string onlyDay, string record, int expectedParts)
    {
        var store = new MemoryStore();
        store.SetInt(Keys.LevelDay, levelDay);
        store.SetString(Keys.OnlyDay, onlyDay);
        store.SetString(Keys.DailyTask, record);
        using var game = new GameTestWorld(store);
        var data = game.Add<GameData>();

        // Comparing with a range checks the ids too: they must run up from 0 in order, with no
        // gap.
        Assert.Equal(Enumerable.Range(0, expectedParts), data.UnlockPartIdList);
    }

    [Fact]
    public void ValuesAreWrittenInTheirStoredFormsAndSurviveARestart()
    {
        using var game = new GameTestWorld();
        var data = game.Add<GameData>();
        data.SetGameValue(data.GameSound, 0);
        data.SetGameValue(data.PowerUpSpeed, 1.5f);
        data.SetGameValue(data.Recovery, new List<int> { 12, 3, 40 });
        // 2_3 goes in before 1_1, so a writer or loader that sorted the keys would fail the checks
        // below.
        data.DailyTaskInfo["taskUniqueID_2_3"] = 1;
        data.DailyTaskInfo["taskUniqueID_1_1"] = 7;
        data.SetGameValue(data.DailyTask, data.DailyTaskInfo);

        Assert.Equal("[12,3,40]", game.Store.GetString(Keys.Recovery));
        Assert.Equal("""{"taskUniqueID_2_3":1,"taskUniqueID_1_1":7}""", game.Store.GetString(Keys.DailyTask));

        using var restarted = game.Restart();
        var loaded = restarted.Add<GameData>();
        Assert.Equal(0, loaded.GameSoundNum);
        Assert.Equal(1.5f, loaded.PowerUpSpeedNum);
        Assert.Equal([12, 3, 40], loaded.RecoveryList);
        Assert.Equal(["taskUniqueID_2_3", "taskUniqueID_1_1"], loaded.DailyTaskInfo.Keys);
    }

    /// <summary>
    /// The counter covers the current thread alone, so tests running on other threads do not
    /// disturb the figure.
    /// </summary>
    [Fact]
    public void WritesDuringPlayAllocateNothing()
    {
        using var game = new GameTestWorld();
        var data = game.Add<GameData>();
        // The stored Recovery text puts the taken item first. In the last round i is 99 and
        // replaces the 12, so the text ends as [7,99,3,40].
        data.RecoveryList.AddRange([12, 3, 40]);
        data.RecoveryTakenList.Add(7);
        // The longest texts first, so the reused buffers have grown before counting.
        Write(data, 100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            Write(data, i);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("[7,99,3,40]", game.Store.GetString(Keys.Recovery));

        // The warm-up call with 100 writes three digits where the counted rounds write at most
        // two. It also adds the task key, so later calls only replace a value in the dictionary.
        static void Write(GameData data, int i)
        {
            data.SetGameValue(data.Money, i);
            data.SetGameValue(data.PowerUpSpeed, 1f + i % 2 * 0.35f);
            data.SetGameValue(data.PowerUpRadius, 1 + i % 2);
            data.RecoveryList[0] = i;
            data.SetGameValue(data.Recovery, data.RecoveryList);
            data.SetGameValue(data.LiquidRecovery, data.RecoveryList);
            data.DailyTaskInfo["taskUniqueID_2_3"] = i;
            data.SetGameValue(data.DailyTask, data.DailyTaskInfo);
            data.SetGameValue(data.UnlockPart, data.UnlockPartIdList);
        }
    }

    [Fact]
    public void KeysOutsideTheTableOrValuesOfTheWrongKindWriteNothing()
    {
        using var game = new GameTestWorld();
        var data = game.Add<GameData>();

        data.SetGameValue("Gems", 5);
        data.SetGameValue(data.Money, 2.5f);
        data.SetGameValue(data.Money, new List<int> { 1 });
        // The collected parts are rebuilt at load from the day and the part tasks, so passing
        // their own list stores nothing either.
        data.SetGameValue(data.UnlockPart, data.UnlockPartIdList);

        Assert.Equal(0, game.Store.Count);
        Assert.True(game.Log.Contains("\"Gems\" is not a saved key"));
        Assert.True(game.Log.Contains("\"Money\" does not take a float"));
    }

    /// <summary>
    /// A missing Guide key loads as steps 1 to 4, while a stored [] means the tutorial is finished.
    /// Removing the key after the last step would start the tutorial again at the next load.
    /// </summary>
    [Fact]
    public void TheLastTutorialStepDoneLeavesAnEmptyListThatTheNextLoadKeeps()
    {
        using var game = new GameTestWorld();
        var hooks = game.Add<RecordingHooks>("player");
        // The recorder must be seated before DeleteGuideValue runs, because that call is what
        // reaches HiddleArrow.
        hooks.TakeSeats();
        var data = game.Add<GameData>();
        data.GuideList.RemoveRange(1, 3);

        data.DeleteGuideValue(1);

        Assert.Equal("[]", game.Store.GetString(Keys.Guide));
        Assert.Equal(0, data.GuideNum);
        Assert.Equal([nameof(IPlayerHooks.HiddleArrow)], hooks.Calls);
        using var restarted = game.Restart();
        Assert.Empty(restarted.Add<GameData>().GuideList);
    }

    /// <summary>
    /// GuideNum follows the first entry left in the list: [1,2,3,4] without 1 gives 2.
    /// </summary>
    [Fact]
    public void ADoneTutorialStepThatIsNotLastMovesToTheNextStep()
    {
        using var game = new GameTestWorld();
        var data = game.Add<GameData>();

        data.DeleteGuideValue(1);

        Assert.Equal("[2,3,4]", game.Store.GetString(Keys.Guide));
        Assert.Equal(2, data.GuideNum);
    }

    /// <summary>
    /// The flag decides one thing here: true also removes the Day key and returns DayIndex to 0,
    /// false keeps both. The other results must be the same for both rows.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ResettingTheDayClearsWhatLastsOneDay(bool isDelteDay)
    {
        var store = new MemoryStore();
        store.SetInt(Keys.LevelDay, 2);
        store.SetInt(Keys.Day, 1);
        store.SetInt(Keys.Money, 900);
        store.SetInt(Keys.Wagon, 3);
        store.SetInt(Keys.Bolt, 4);
        store.SetInt(Keys.BlueBolt, 2);
        store.SetString(Keys.WagonFree, "[1]");
        store.SetString(Keys.Recovery, "[5,6]");
        store.SetString(Keys.LiquidRecovery, "[7]");
        store.SetString(Keys.DailyTask, """{"taskUniqueID_2_1":3}""");
        store.SetFloat(Keys.PowerUpRadius, 2f);
        store.SetFloat(Keys.PowerUpSpeed, 2f);
        store.SetFloat(Keys.PowerUpCapacity, 2f);
        CollectedMarks.MarkCollected(store, 1042);
        using var game = new GameTestWorld(store);
        var data = game.Add<GameData>();
        data.MetaJunkNum = data.MetaAllNum = data.FoodAllNum = 10;

        data.ResetPartDate(isDelteDay);

        // Clearing takes two forms: lists and the task record are written as empty texts, while
        // counters and factors lose their keys and return to their load defaults of 0 and 1.
        Assert.Equal(("[]", "[]", "{}", "[]"),
            (store.GetString(Keys.Recovery), store.GetString(Keys.LiquidRecovery), store.GetString(Keys.DailyTask), store.GetString(Keys.WagonFree)));
        Assert.All([Keys.Wagon, Keys.Bolt, Keys.BlueBolt, Keys.PowerUpRadius, Keys.PowerUpSpeed, Keys.PowerUpCapacity],
            key => Assert.False(store.HasKey(key), key));
        Assert.Equal(!isDelteDay, store.HasKey(Keys.Day));
        Assert.Equal(isDelteDay ? 0 : 1, data.DayIndex);
        Assert.Equal(900, store.GetInt(Keys.Money));
        Assert.True(CollectedMarks.IsCollected(store, 1042));
        Assert.Equal((0, 0, 0, 0, 0, 0), (data.WagonNum, data.BoltNum, data.BlueBoltNum, data.MetaJunkNum, data.MetaAllNum, data.FoodAllNum));
        Assert.Equal((1f, 1f, 1f), (data.PowerUpRadiusNum, data.PowerUpSpeedNum, data.PowerUpCapacityNum));
        Assert.Empty(data.WagonFreeList);
        Assert.Empty(data.DailyTaskInfo);
    }

    /// <summary>
    /// The texts are cut short, hold the wrong kind of element or have the wrong shape. 99999999999
    /// is a well-formed number, but lies beyond the int maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData(Keys.OnlyDay, "[1,2,")]
    [InlineData(Keys.OnlyDay, "[1.5]")]
    [InlineData(Keys.Guide, "{\"a\":1}")]
    [InlineData(Keys.WagonFree, "null")]
    [InlineData(Keys.Recovery, "[\"12\"]")]
    [InlineData(Keys.LiquidRecovery, "[99999999999]")]
    [InlineData(Keys.DailyTask, "{\"taskUniqueID_2_3\":\"x\"}")]
    [InlineData(Keys.DailyTask, "[1,2]")]
    public void ASavedJsonTextThatDoesNotParseStartsEmptyWithOneLogLine(string key, string badText)
    {
        var store = new MemoryStore();
        store.SetInt(Keys.LevelDay, 4);
        store.SetString(key, badText);
        using var game = new GameTestWorld(store);
        var data = game.Add<GameData>();

        var loaded = key switch
        {
            Keys.OnlyDay => data.OnlyDayList.Count,
            Keys.Guide => data.GuideList.Count,
            Keys.WagonFree => data.WagonFreeList.Count,
            Keys.Recovery => data.RecoveryList.Count,
            Keys.LiquidRecovery => data.LiquidRecoveryList.Count,
            _ => data.DailyTaskInfo.Count,
        };
        Assert.Equal(0, loaded);
        // The first check ties the line to its key; the second has no filter and shows that
        // nothing else was logged.
        Assert.Single(game.Log.Lines, line => line.Contains($"\"{key}\""));
        Assert.Single(game.Log.Lines);
    }

    /// <summary>
    /// The stored 3 joins the stored [1] as [1,3] at load, but the text stays [1] because joining
    /// is not a save.
    /// </summary>
    [Fact]
    public void ASingleFreedStationJoinsTheFreedListInMemoryOnly()
    {
        var store = new MemoryStore();
        store.SetInt(Keys.Wagon, 3);
        store.SetString(Keys.WagonFree, "[1]");
        using var game = new GameTestWorld(store);
        var data = game.Add<GameData>();

        Assert.Equal([1, 3], data.WagonFreeList);
        Assert.Equal("[1]", store.GetString(Keys.WagonFree));
    }

    /// <summary>
    /// The count of 0 shows that the saved day and money were erased at load, not merely ignored.
    /// </summary>
    [Fact]
    public void InsideTheAuthoringEditorEveryRunStartsANewGame()
    {
        var store = new MemoryStore();
        store.SetInt(Keys.LevelDay, 6);
        store.SetInt(Keys.Money, 500);
        using var game = new GameTestWorld(store, isEditor: true);
        var data = game.Add<GameData>();

        Assert.Equal((1, 0), (data.LevelDayNum, data.MoneyNum));
        Assert.Equal(0, store.Count);
    }
}
