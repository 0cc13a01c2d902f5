/*
 * Runs the shared key-value store contract against a store on disk and adds the cases that need a
 * real file: reopening, damaged files, bad rows, refused writes and checkpoints. Each test gets
 * its own folder, log and open store from the constructor. Tests go through Reopen to prove that a
 * value came from the file and not from memory. RunSql changes the file behind the store's back
 * through a second connection, and the shared log shows how the store reacted.
 */
using Microsoft.Data.Sqlite;
using Yardworks.Engine.Storage;

namespace Yardworks.Engine.Tests.Storage;

public sealed class SqliteStoreTests : KeyValueStoreContract, IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();
    /// <summary>
    /// Not readonly, because Reopen and the unreadable-file test replace it. Dispose closes
    /// whichever store is current.
    /// </summary>
    private SqliteStore _store;

    public SqliteStoreTests()
    {
        FilePath = _folder.File("save.db");
        _store = new SqliteStore(FilePath, _log);
    }

    protected override IKeyValueStore Store => _store;

    private string FilePath { get; }

    public void Dispose()
    {
        // The store is closed before its folder goes, since an open database file can block
        // deletion on Windows.
        _store.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Values_types_and_deletions_survive_a_reopen()
    {
        _store.SetInt("Money", 250);
        _store.SetFloat("PowerUpRadius", 1.5f);
        _store.SetString("DailyTask", "{\"taskUniqueID_2_3\":1}");
        // The slice covers the first five characters, "[4,5]", so the text behind it must not
        // reach the file.
        _store.SetText("Recovery", "[4,5] and the rest".AsSpan(0, 5));
        _store.SetText("Wagon", "Grüße, Wagen");
        _store.SetInt("Bolt", 3);
        _store.DeleteKey("Bolt");

        Reopen();

        Assert.Equal(("[4,5]", "Grüße, Wagen"), (_store.GetString("Recovery"), _store.GetString("Wagon")));

        // Each tuple reads one key as int, float and string. The type it was stored under gives
        // the value, and the other two give the fallbacks -1, -1f and "none".
        Assert.Equal((250, -1f, "none"), Read(_store, "Money"));
        Assert.Equal((-1, 1.5f, "none"), Read(_store, "PowerUpRadius"));
        Assert.Equal((-1, -1f, "{\"taskUniqueID_2_3\":1}"), Read(_store, "DailyTask"));
        Assert.False(_store.HasKey("Bolt"));

        _store.DeleteAll();
        Reopen();

        Assert.False(_store.HasKey("Money"));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.Epsilon)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    public void A_float_comes_back_bit_for_bit(float value)
    {
        _store.SetFloat("f", value);
        Reopen();
        // Comparing bits avoids any rounding tolerance and treats NaN like other values. The
        // fallback 7f is none of the tested inputs, so a lost key can't pass as a match.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(_store.GetFloat("f", 7f)));
    }

    [Theory]
    [InlineData(int.MinValue, "")]
    [InlineData(int.MaxValue, "Zürich 日本 \"quoted\" 'single'")]
    public void Extreme_ints_and_texts_come_back_unchanged(int number, string text)
    {
        _store.SetInt("n", number);
        _store.SetString("t", text);
        Reopen();
        Assert.Equal(number, _store.GetInt("n", 7));
        Assert.Equal(text, _store.GetString("t", "default"));
    }

    /// <summary>
    /// Each entry pairs a label with an action that leaves a file the store can't use at the given
    /// path. The last one has a table with the right name but no type column.
    /// </summary>
    public static TheoryData<string, Action<string>> UnreadableFiles => new()
    {
        { "not a database", path => File.WriteAllText(path, "Money=250\nLevel=3\n") },
        { "cut short", path => WriteStoreThenTruncate(path) },
        { "another program's database", path => RunSql(path, "CREATE TABLE scores (name TEXT, points INTEGER)") },
        { "entries with other columns", path => RunSql(path, "CREATE TABLE entries (key TEXT PRIMARY KEY, value)") },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_is_moved_aside_with_one_line_and_a_fresh_store_starts(string kind, Action<string> spoil)
    {
        // The constructor has already opened a good store here, so it must be closed and deleted
        // before the spoiled file takes its place.
        _store.Dispose();
        File.Delete(FilePath);
        spoil(FilePath);
        // Taken before the store sees the file, so the moved copy can be compared byte for byte.
        var original = File.ReadAllBytes(FilePath);

        _store = new SqliteStore(FilePath, _log);

        var moved = Assert.Single(Directory.GetFiles(_folder.Path, "save.db.broken-*Z"));
        Assert.Equal(original, File.ReadAllBytes(moved));
        var line = Assert.Single(_log.Lines);
        Assert.Contains(FilePath, line, StringComparison.Ordinal);
        Assert.Contains(moved, line, StringComparison.Ordinal);
        Assert.False(_store.HasKey("Money"), kind);

        _store.SetInt("Money", 9);
        Reopen();
        Assert.Equal(9, _store.GetInt("Money"));
        // Still one line after another reopen, so the fresh store was accepted as it stood.
        Assert.Single(_log.Lines);
    }

    [Fact]
    public void A_row_that_does_not_match_its_type_is_skipped_and_the_rest_loads()
    {
        _store.SetInt("Money", 40);
        // Both rows have valid columns but bad content: 'three' is no int and 'colour' is no known
        // type. They are inserted while the store is open and are judged at the next open.
        RunSql(FilePath, "INSERT INTO entries (key, type, value) VALUES ('Level', 'int', 'three'), ('Day', 'colour', 1)");

        Reopen();

        Assert.Equal(40, _store.GetInt("Money"));
        Assert.False(_store.HasKey("Level"));
        Assert.False(_store.HasKey("Day"));
        Assert.Equal(2, _log.Lines.Count(l => l.Contains("ignored key", StringComparison.Ordinal)));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.broken-*"));
    }

    [Fact]
    public void A_write_the_file_refuses_is_logged_and_the_session_keeps_the_value()
    {
        // With the table gone the next write has to fail in the file, while the read after it
        // still gives 70.
        RunSql(FilePath, "DROP TABLE entries");

        _store.SetInt("Money", 70);

        Assert.Equal(70, _store.GetInt("Money"));
        Assert.Contains(_log.Lines, l => l.StartsWith("[error]", StringComparison.Ordinal) && l.Contains("Money", StringComparison.Ordinal));
    }

    [Fact]
    public void Checkpoint_through_the_interface_empties_the_write_ahead_log_and_keeps_every_value()
    {
        for (var i = 0; i < 50; i++)
        {
            _store.SetInt("k" + i, i);
        }
        // Without this check the later zero length could pass on a log that never held anything.
        Assert.True(new FileInfo(FilePath + "-wal").Length > 0);

        Store.Checkpoint();

        Assert.Equal(0, new FileInfo(FilePath + "-wal").Length);
        Reopen();
        Assert.Equal(49, _store.GetInt("k49"));
    }

    private void Reopen()
    {
        // The old store is closed before the new one opens, so two stores never share the file.
        _store.Dispose();
        _store = new SqliteStore(FilePath, _log);
    }

    private static void WriteStoreThenTruncate(string path)
    {
        using (var store = new SqliteStore(path, new MemoryLog()))
        {
            for (var i = 0; i < 200; i++)
            {
                store.SetString("key" + i, new string('x', 100));
            }
        }
        // The store is closed by now, so its data is in the main file. 200 texts of 100 characters
        // make at least 20,000 bytes, and keeping a third of the file cuts well into them.
        using var file = File.Open(path, FileMode.Open);
        file.SetLength(file.Length / 3);
    }

    private static void RunSql(string path, string sql)
    {
        // Without pooling, disposing the connection really closes the file, so that it can be
        // moved or deleted afterwards.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
