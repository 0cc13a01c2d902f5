/*
 * Checks how damaged save rows are repaired, using a real SQLite file in a temporary folder. A
 * test writes one row with raw SQL, past the store's own checks, then loads it through
 * SqliteStore. Once that store is closed, the test reads the row back with raw SQL and counts the
 * log lines. The game's statics are shared by the whole process, so they are reset before each
 * start and again in Dispose.
 */
using Microsoft.Data.Sqlite;
using Yardworks.Core.Currencies;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Storage;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Core;

/// <summary>
/// Rows written into a real save file by hand: what the game reads of them, what the file holds after
/// the start, and that the repair is named once and the next start finds nothing left to say.
/// </summary>
public sealed class SavedFileRepairTests : IDisposable
{
    /// <summary>
    /// Too large for a 32-bit int, yet it fits SQLite's 64-bit integers, so the file can hold it.
    /// It is a string because it is pasted into SQL.
    /// </summary>
    private const string Wide = "1099511627776";
    private readonly string _folder = Directory.CreateTempSubdirectory("yardworks-repair-").FullName;

    private string FilePath => Path.Combine(_folder, "save.db");

    /// <summary>
    /// Each row gives a case name, the SQL for type and value, the key, how to read the loaded
    /// field, the value expected there, and the row as it should stand in the file afterwards.
    /// Values past an end move to that end, so money of 2147483647 becomes 2000000000; unreadable
    /// ones fall back to a default. The printf case has SQLite build a bracket and a million digits
    /// that never close.
    /// </summary>
    public static TheoryData<string, string, string, Func<GameData, object>, object, string> Rows => new()
    {
        { "money past the int range", $"'int', {Wide}", Keys.Money, d => d.MoneyNum, CurrencySum.MostHeld, "int 2000000000" },
        { "money far below zero", $"'int', -{Wide}", Keys.Money, d => d.MoneyNum, 0, "int 0" },
        { "money at the int end", "'int', 2147483647", Keys.Money, d => d.MoneyNum, CurrencySum.MostHeld, "int 2000000000" },
        { "day past the int range", $"'int', {Wide}", Keys.LevelDay, d => d.LevelDayNum, DayCalendar.LastDay, "int 13" },
        { "days begun at the int end", "'int', 2147483647", Keys.LoopDay, d => d.LoopDayNum, DayCalendar.MostDaysBegun, "int 1000000" },
        { "bolts at the int end", "'int', 2147483647", Keys.Bolt, d => d.BoltNum, CurrencySum.MostHeld, "int 2000000000" },
        { "crane capacity at the int end", "'int', 2147483647", Keys.MagnetTrunk, d => d.MagnetTrunkIndex, UpgradeLevelEnds.Template, "int 1000" },
        { "blender capacity at the int end", "'int', 2147483647", Keys.FlyTrunk, d => d.FlyTrunkIndex, UpgradeLevelEnds.Template, "int 1000" },
        { "crane power past its table", "'int', 21", Keys.MagnetMaxItemWeight, d => d.MagnetMaxItemWeightIndex, UpgradeLevelEnds.CranePower, "int 20" },
        { "blender power at the int end", "'int', 2147483647", Keys.FlyMaxItemWeight, d => d.FlyMaxItemWeightIndex, UpgradeLevelEnds.BlenderPower, "int 13" },
        { "location of no value", "'int', NULL", Keys.Level, d => d.LevelIndex, 1, "int 1" },
        { "money of a kind no store writes", "'colour', 3", Keys.Money, d => d.MoneyNum, 0, "int 0" },
        { "speed as the text NaN", "'float', 'NaN'", Keys.PowerUpSpeed, d => d.PowerUpSpeedNum, 1f, "float 1.0" },
        { "capacity factor of 1e38", "'float', 1e38", Keys.PowerUpCapacity, d => d.PowerUpCapacityNum, 1f, "float 1.0" },
        { "days cut short", "'text', '[1,2'", Keys.OnlyDay, d => d.OnlyDayList.Count, 0, "text '[]'" },
        { "tutorial of no number", "'text', '[NaN]'", Keys.Guide, d => d.GuideList.Count, 0, "text '[]'" },
        { "stations as an object", "'text', '{\"a\":1}'", Keys.WagonFree, d => d.WagonFreeList.Count, 0, "text '[]'" },
        { "a megabyte of metal backlog", "'text', '[' || printf('%.1000000c', '1')", Keys.Recovery, d => d.RecoveryList.Count, 0, "text '[]'" },
        { "food in flight cut short", "'text', '[3,'", Keys.LiquidRecoveryInFlight, d => d.LiquidRecoveryInFlightList.Count, 0, "text '[]'" },
        { "tasks as a list", "'text', '[1,2]'", Keys.DailyTask, d => d.DailyTaskInfo.Count, 0, "text '{}'" },
    };

    /// <summary>
    /// A mark that reads as a non-zero number or as True becomes int 1 without a log line. A float
    /// zero means not collected, so its row is dropped silently. Only values with no readable
    /// meaning are dropped with one line.
    /// </summary>
    public static TheoryData<string, string, bool, string, int> Marks => new()
    {
        { "an int mark", "'int', 1", true, "int 1", 0 },
        { "a text one", "'text', '1'", true, "int 1", 0 },
        { "a float one", "'float', 1.0", true, "int 1", 0 },
        { "a float zero", "'float', 0.0", false, "none", 0 },
        { "a text true", "'text', 'True'", true, "int 1", 0 },
        { "a text of no number", "'text', 'sold'", false, "none", 1 },
        { "no value", "'int', NULL", false, "none", 1 },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_out_of_range_or_unreadable_is_repaired_written_back_and_named_once(
        string name, string typeAndValue, string key, Func<GameData, object> loaded, object expected, string inFile)
    {
        WriteRow(key, typeAndValue);

        var log = new MemoryLog();
        using (var store = new SqliteStore(FilePath, log))
        {
            var data = Start(store, log);
            Assert.Equal(expected, loaded(data));
        }

        Assert.Equal(inFile, RowOf(key));
        // Assert.True is used for its message, which shows the case name and the lines that were
        // logged.
        Assert.True(log.Lines.Count == 1, $"{name}: {string.Join(" | ", log.Lines)}");
        Assert.Empty(StartAgain());
    }

    [Theory]
    [MemberData(nameof(Marks))]
    public void A_collected_mark_of_another_kind_counts_by_what_it_means_and_is_rewritten_as_an_int(
        string name, string typeAndValue, bool collected, string inFile, int lines)
    {
        const int Item = 1007;
        WriteRow(CollectedMarks.KeyOf(Item), typeAndValue);

        var log = new MemoryLog();
        using (var store = new SqliteStore(FilePath, log))
        {
            Assert.Equal(collected, CollectedMarks.IsCollected(store, Item, log));
        }

        Assert.Equal(inFile, RowOf(CollectedMarks.KeyOf(Item)));
        Assert.True(log.Lines.Count == lines, $"{name}: {string.Join(" | ", log.Lines)}");
    }

    /// <summary>
    /// Pooled connections can keep the database file open, so the pools are cleared before the
    /// folder is deleted.
    /// </summary>
    public void Dispose()
    {
        GameStatics.ResetForTests();
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The reset comes first so that nothing from an earlier start is reused, and the timer is
    /// bound to the new world before GameData is added and loads.
    /// </summary>
    private static GameData Start(IKeyValueStore store, MemoryLog log)
    {
        GameStatics.ResetForTests();
        var world = new World(new WorldOptions { Log = log, Store = store, RethrowErrors = true });
        Timer.Instance.Bind(world);
        return new GameObject(world, nameof(GameData)).AddComponent<GameData>();
    }

    private IReadOnlyList<string> StartAgain()
    {
        var log = new MemoryLog();
        using var store = new SqliteStore(FilePath, log);
        Start(store, log);
        return log.Lines;
    }

    private void WriteRow(string key, string typeAndValue)
    {
        // Opening and closing a store creates the entries table that the insert needs. The value
        // goes in as SQL, not as a parameter, so a case can use NULL or an expression.
        using (new SqliteStore(FilePath, new MemoryLog()))
        {
        }
        Sql($"INSERT INTO entries (key, type, value) VALUES ('{key}', {typeAndValue})");
    }

    private string RowOf(string key)
    {
        using var connection = Connect();
        using var command = connection.CreateCommand();
        // The quote function keeps kinds apart: text comes back in quotes and a float as 1.0, so
        // 1, '1' and 1.0 all differ. A stored NULL reads as the word NULL, while a missing row
        // gives "none".
        command.CommandText = $"SELECT type || ' ' || quote(value) FROM entries WHERE key = '{key}'";
        return command.ExecuteScalar() as string ?? "none";
    }

    private void Sql(string sql)
    {
        using var connection = Connect();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private SqliteConnection Connect()
    {
        // Without pooling, disposing the connection really closes the file.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = FilePath, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }
}
