using Microsoft.Data.Sqlite;
using Yardworks.Engine.Storage;

namespace Yardworks.Engine.Tests.Storage;

public sealed class SqliteStoreFailureTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Writes_refused_by_a_full_file_are_kept_and_land_together_once_there_is_room()
    {
        var path = _folder.File("save.db");
        using (var store = new SqliteStore(path, _log))
        {
            store.SetInt("Money", 10);
            // A file that may not grow refuses new pages exactly as a full disk does.
            Pragma(store, $"max_page_count = {Pragma(store, "page_count")}");

            store.SetString("Recovery", new string('7', 20_000));
            // The new number alone would need no extra page, but it is held back with the long
            // text, so the file still has 10.
            store.SetInt("Money", 500);

            Assert.True(store.WritesFailing);
            Assert.Equal(500, store.GetInt("Money"));
            // Two writes were refused but one error is logged: the failure is reported when it
            // begins, not for each write.
            Assert.Single(_log.Lines, l => l.StartsWith("[error]", StringComparison.Ordinal));
            Assert.Equal(10, ReadMoneyOnDisk(path));

            Pragma(store, "max_page_count = 1000000");
            // The next write after the limit is lifted also carries the held-back ones, which the
            // reopened store confirms.
            store.SetInt("Level", 2);

            Assert.False(store.WritesFailing);
            Assert.Single(_log.Lines, l => l.Contains("writing works again", StringComparison.Ordinal));
        }
        using var reopened = new SqliteStore(path, _log);
        Assert.Equal((500, 2, 20_000), (reopened.GetInt("Money"), reopened.GetInt("Level"), reopened.GetString("Recovery").Length));
    }

    [Fact]
    public void A_batch_lands_whole_or_not_at_all()
    {
        var path = _folder.File("save.db");
        using var store = new SqliteStore(path, _log);
        using (store.Batch())
        {
            store.SetInt("Money", 120);
            store.SetString("RecoveryInFlight", "[]");
            // Inside the batch another connection finds no row at all, while the store itself
            // already answers 120.
            Assert.Null(ReadMoneyOnDisk(path));
            Assert.Equal(120, store.GetInt("Money"));
        }
        Assert.Equal(120, ReadMoneyOnDisk(path));
    }

    [Fact]
    public void A_file_cut_short_is_moved_aside_and_its_readable_keys_start_the_fresh_save()
    {
        var path = _folder.File("save.db");
        // This store gets its own log, so that _log holds just the line written by the recovery.
        using (var store = new SqliteStore(path, new MemoryLog()))
        {
            for (var i = 0; i < 300; i++)
            {
                store.SetString($"key{i:D3}", new string('x', 100));
            }
            store.SetInt("Money", 850);
        }
        using (var file = File.Open(path, FileMode.Open))
        {
            // Cutting the end off the closed file damages part of the data and leaves most of it
            // readable.
            file.SetLength(file.Length - 2048);
        }

        using var fresh = new SqliteStore(path, _log);

        var line = Assert.Single(_log.Lines);
        Assert.Single(Directory.GetFiles(_folder.Path, "save.db.broken-*Z"));
        var rescued = Enumerable.Range(0, 300).Count(i => fresh.HasKey($"key{i:D3}")) + (fresh.HasKey("Money") ? 1 : 0);
        // Which keys are lost depends on how they fell into pages, so the test sets a lower bound
        // and then holds the log message to the exact count.
        Assert.True(rescued > 200, $"only {rescued} keys rescued: {line}");
        Assert.Contains($"the {rescued} key(s) still readable", line, StringComparison.Ordinal);
        // Closed early so that the reopened store reads from the file; the using declaration
        // disposes it again at the end of the method.
        fresh.Dispose();
        using var again = new SqliteStore(path, _log);
        Assert.Equal(rescued, Enumerable.Range(0, 300).Count(i => again.HasKey($"key{i:D3}")) + (again.HasKey("Money") ? 1 : 0));
    }

    private static long Pragma(SqliteStore store, string pragma)
    {
        using var command = store.Connection.CreateCommand();
        command.CommandText = "PRAGMA " + pragma;
        return Convert.ToInt64(command.ExecuteScalar() ?? 0L, System.Globalization.CultureInfo.InvariantCulture);
    }

    private static long? ReadMoneyOnDisk(string path)
    {
        // Pooling is off so that the file handle is released with the connection and does not get
        // in the way of deleting the folder.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM entries WHERE key = 'Money'";
        // No row gives null, which sets a key that was not written apart from one stored as 0.
        return command.ExecuteScalar() is long l ? l : null;
    }
}
