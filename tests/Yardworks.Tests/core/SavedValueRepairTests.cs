/*
 * Checks how GameData treats saved values that are out of range, of the wrong kind or malformed.
 * Each test fills a MemoryStore first, builds a GameTestWorld on it, and only then adds GameData,
 * because the values are read back from the component straight after it is added. The BadValues
 * table drives the repair test, which compares the loaded property, the store's content and the
 * log with what the row expects. The other two tests hold the opposite side: sound saves and a
 * missing graphics choice must load without a repair line in the log.
 */
using Yardworks.Core.State;
using Yardworks.Engine.Storage;
using Yardworks.Tests.TestSupport;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Core;

public sealed class SavedValueRepairTests
{
    /// <summary>
    /// Each row holds a name, an action that spoils the store, a reader for the loaded property,
    /// the expected value and a reader for the store afterwards. Both readers must yield the same
    /// expected value, so list rows translate the exact JSON: "[1,0,99,2]" must be stored as
    /// "[1,2]" to come out as "1,2", and other text is returned raw so the failure shows it. Rows
    /// for text under a number key check KindOf first and give -1 if the kind was not put right.
    /// The two length rows count comma-separated pieces, so 65 task entries must come back as 64.
    /// </summary>
    public static TheoryData<string, Action<IKeyValueStore>, Func<GameData, object>, object, Func<IKeyValueStore, object>> BadValues => new()
    {
        { "day 0", s => s.SetInt(Keys.LevelDay, 0), d => d.LevelDayNum, 1, s => s.GetInt(Keys.LevelDay) },
        { "day 14", s => s.SetInt(Keys.LevelDay, 14), d => d.LevelDayNum, 13, s => s.GetInt(Keys.LevelDay) },
        { "day -1", s => s.SetInt(Keys.LevelDay, -1), d => d.LevelDayNum, 1, s => s.GetInt(Keys.LevelDay) },
        { "day int max", s => s.SetInt(Keys.LevelDay, int.MaxValue), d => d.LevelDayNum, 13, s => s.GetInt(Keys.LevelDay) },
        { "location 0", s => s.SetInt(Keys.Level, 0), d => d.LevelIndex, 1, s => s.GetInt(Keys.Level) },
        { "location 6", s => s.SetInt(Keys.Level, 6), d => d.LevelIndex, 5, s => s.GetInt(Keys.Level) },
        { "speed NaN", s => s.SetFloat(Keys.PowerUpSpeed, float.NaN), d => d.PowerUpSpeedNum, 1f, s => s.GetFloat(Keys.PowerUpSpeed) },
        { "speed infinity", s => s.SetFloat(Keys.PowerUpSpeed, float.PositiveInfinity), d => d.PowerUpSpeedNum, 1f, s => s.GetFloat(Keys.PowerUpSpeed) },
        { "radius NaN", s => s.SetFloat(Keys.PowerUpRadius, float.NaN), d => d.PowerUpRadiusNum, 1f, s => s.GetFloat(Keys.PowerUpRadius) },
        { "capacity 0", s => s.SetFloat(Keys.PowerUpCapacity, 0f), d => d.PowerUpCapacityNum, 1f, s => s.GetFloat(Keys.PowerUpCapacity) },
        { "money as text", s => s.SetString(Keys.Money, "abc"), d => d.MoneyNum, 0, s => s.KindOf(Keys.Money) == StoredKind.Int ? s.GetInt(Keys.Money) : -1 },
        { "negative money", s => s.SetInt(Keys.Money, -50), d => d.MoneyNum, 0, s => s.GetInt(Keys.Money) },
        { "negative level", s => s.SetInt(Keys.MagnetTrunk, -3), d => d.MagnetTrunkIndex, 0, s => s.GetInt(Keys.MagnetTrunk) },
        { "sound 7", s => s.SetInt(Keys.GameSound, 7), d => d.GameSoundNum, 0, s => s.GetInt(Keys.GameSound) },
        { "days outside the cycle", s => s.SetString(Keys.OnlyDay, "[1,0,99,2]"), d => string.Join(',', d.OnlyDayList), "1,2", s => s.GetString(Keys.OnlyDay) == "[1,2]" ? "1,2" : s.GetString(Keys.OnlyDay) },
        { "a backlog no yard makes", s => s.SetString(Keys.Recovery, "[" + string.Join(',', Enumerable.Repeat(3, 300_000)) + "]"), d => d.RecoveryList.Count, SavedKeys.MaxListLength, s => s.GetString(Keys.Recovery).Split(',').Length },
        { "days begun 0", s => s.SetInt(Keys.LoopDay, 0), d => d.LoopDayNum, 1, s => s.GetInt(Keys.LoopDay) },
        { "next state 2", s => s.SetInt(Keys.NextState, 2), d => d.NextStateType, 1, s => s.GetInt(Keys.NextState) },
        { "vibration -1", s => s.SetInt(Keys.GameVibrate, -1), d => d.GameVibrateType, 0, s => s.GetInt(Keys.GameVibrate) },
        { "reduce motion 5", s => s.SetInt(Keys.ReduceMotion, 5), d => d.ReduceMotionType, 0, s => s.GetInt(Keys.ReduceMotion) },
        { "graphics past the last choice", s => s.SetInt(Keys.GameGraphics, 7), d => d.GameGraphicsType, 2, s => s.GetInt(Keys.GameGraphics) },
        { "graphics -1", s => s.SetInt(Keys.GameGraphics, -1), d => d.GameGraphicsType, 0, s => s.GetInt(Keys.GameGraphics) },
        { "graphics as text", s => s.SetString(Keys.GameGraphics, "high"), d => d.GameGraphicsType, 0, s => s.KindOf(Keys.GameGraphics) == StoredKind.Int ? s.GetInt(Keys.GameGraphics) : -1 },
        { "negative blue bolts", s => s.SetInt(Keys.BlueBolt, -2), d => d.BlueBoltNum, 0, s => s.GetInt(Keys.BlueBolt) },
        { "negative crane stage", s => s.SetInt(Keys.Crane, -1), d => d.CraneIndex, 0, s => s.GetInt(Keys.Crane) },
        { "radius 3", s => s.SetFloat(Keys.PowerUpRadius, 3f), d => d.PowerUpRadiusNum, 1f, s => s.GetFloat(Keys.PowerUpRadius) },
        { "speed as text", s => s.SetString(Keys.PowerUpSpeed, "fast"), d => d.PowerUpSpeedNum, 1f, s => s.KindOf(Keys.PowerUpSpeed) == StoredKind.Float ? s.GetFloat(Keys.PowerUpSpeed) : -1f },
        { "days as an int", s => s.SetInt(Keys.OnlyDay, 3), d => string.Join(',', d.OnlyDayList), "", s => s.GetString(Keys.OnlyDay) == "[]" ? "" : s.GetString(Keys.OnlyDay) },
        { "tutorial steps outside 1..4", s => s.SetString(Keys.Guide, "[0,4,5]"), d => string.Join(',', d.GuideList), "4", s => s.GetString(Keys.Guide) == "[4]" ? "4" : s.GetString(Keys.Guide) },
        { "station 0", s => s.SetString(Keys.WagonFree, "[0,3]"), d => string.Join(',', d.WagonFreeList), "3", s => s.GetString(Keys.WagonFree) == "[3]" ? "3" : s.GetString(Keys.WagonFree) },
        { "a negative metal weight in flight", s => s.SetString(Keys.RecoveryInFlight, "[0,-1]"), d => string.Join(',', d.RecoveryInFlightList), "0", s => s.GetString(Keys.RecoveryInFlight) == "[0]" ? "0" : s.GetString(Keys.RecoveryInFlight) },
        { "a negative food weight in flight", s => s.SetString(Keys.LiquidRecoveryInFlight, "[-5,0]"), d => string.Join(',', d.LiquidRecoveryInFlightList), "0", s => s.GetString(Keys.LiquidRecoveryInFlight) == "[0]" ? "0" : s.GetString(Keys.LiquidRecoveryInFlight) },
        { "more task entries than a day has", s => s.SetString(Keys.DailyTask, "{" + string.Join(',', Enumerable.Range(0, 65).Select(i => $"\"t{i}\":0")) + "}"), d => d.DailyTaskInfo.Count, 64, s => s.GetString(Keys.DailyTask).Split(',').Length },
        { "negative task progress", s => s.SetString(Keys.DailyTask, """{"taskUniqueID_1_1":-4,"taskUniqueID_1_1_Reward":0}"""), d => d.DailyTaskInfo.Count, 1, s => s.GetString(Keys.DailyTask) == """{"taskUniqueID_1_1_Reward":0}""" ? 1 : 0 },
    };

    /// <summary>
    /// Out-of-range numbers do not all go to the closer end: day 14 becomes 13 and graphics 7
    /// becomes 2, but sound 7 and reduce motion 5 become 0, and a radius of 3 becomes 1. In lists
    /// and task maps only the bad entries go: "[0,4,5]" keeps 4, and a task progress of -4 is
    /// dropped while the reward entry beside it stays. A new rule for a saved key needs a row here
    /// with its own expected result.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_saved_value_is_replaced_by_the_nearest_sound_one_written_back_and_named_once(
        string name, Action<IKeyValueStore> spoil, Func<GameData, object> loaded, object expected, Func<IKeyValueStore, object> stored)
    {
        // The store is spoiled before the world is built on it, so nothing in the world can see a
        // good value first.
        var store = new MemoryStore();
        spoil(store);
        using var game = new GameTestWorld(store);

        // Adding the component is what triggers the load and the repair; no frame is run before
        // the results are read.
        var data = game.Add<GameData>();

        Assert.Equal(expected, loaded(data));
        // Reading the store again proves the repair was written back, not just held in memory;
        // otherwise the same bad value would be met on the next load.
        Assert.Equal(expected, stored(store));
        // One line per spoiled key, not per bad entry: "[1,0,99,2]" has two bad days and still may
        // log only once. The count relies on the text "GameData: saved", so rewording that message
        // means changing the tests here too. On failure the row's name and the whole log are
        // shown.
        Assert.True(1 == game.Log.Lines.Count(l => l.Contains("GameData: saved", StringComparison.Ordinal)), $"{name}: {string.Join(" | ", game.Log.Lines)}");
    }

    /// <summary>
    /// Guards against repairs that are too eager, using values at the edge of what is allowed.
    /// </summary>
    [Fact]
    public void A_sound_save_is_left_as_it_is()
    {
        var store = new MemoryStore();
        // Day 13 and location 5 are the highest that survive, since the table above turns 14 into
        // 13 and 6 into 5; a limit off by one would show here.
        store.SetInt(Keys.LevelDay, 13);
        store.SetInt(Keys.Level, 5);
        store.SetFloat(Keys.PowerUpSpeed, 1.35f);
        // Zero and a repeated weight are both legal in this list, so all three entries must
        // remain.
        store.SetString(Keys.Recovery, "[0,4,4]");
        using var game = new GameTestWorld(store);

        var data = game.Add<GameData>();

        // The speed is compared exactly, so 1.35 may not be rounded or clamped on its way through.
        Assert.Equal((13, 5, 1.35f, 3), (data.LevelDayNum, data.LevelIndex, data.PowerUpSpeedNum, data.RecoveryList.Count));
        Assert.DoesNotContain(game.Log.Lines, l => l.Contains("GameData: saved", StringComparison.Ordinal));
    }

    /// <summary>
    /// A missing key is not a bad value: it loads as 0 without a log line, unlike -1, which also
    /// loads as 0 but is repaired and logged.
    /// </summary>
    [Theory]
    [InlineData(null, 0)] // a save from before the choice: Auto, and nothing written
    [InlineData(2, 2)]
    [InlineData(1, 1)]
    public void The_graphics_choice_loads_as_saved_and_a_save_from_before_it_as_Auto(int? saved, int loaded)
    {
        var store = new MemoryStore();
        // With null the key is never set, which is how the older save is imitated.
        if (saved is { } value)
        {
            store.SetInt(Keys.GameGraphics, value);
        }
        using var game = new GameTestWorld(store);

        var data = game.Add<GameData>();

        Assert.Equal(loaded, data.GameGraphicsType);
        // Works in both directions: a saved choice must still be there as an int, and an absent
        // one must stay absent, so loading the default may not write it to the store.
        Assert.Equal(saved is not null, store.KindOf(Keys.GameGraphics) == StoredKind.Int);
        Assert.DoesNotContain(game.Log.Lines, l => l.Contains("GameData: saved", StringComparison.Ordinal));
    }
}
