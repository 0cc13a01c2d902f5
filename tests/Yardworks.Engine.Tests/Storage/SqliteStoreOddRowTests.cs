/*
 * Plants one odd row in a save through plain SQL, bypassing the store's own writing, then opens
 * the store on it and checks value, kind, unreadable flag and log together.
 */
using Microsoft.Data.Sqlite;
using Yardworks.Engine.Storage;

namespace Yardworks.Engine.Tests.Storage;

/// <summary>Rows a hand edit leaves in the file: what the store reads of them and what it tells a reader.</summary>
public sealed class SqliteStoreOddRowTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        // Pooled connections can keep save.db open after the store is disposed, so they are closed
        // before the folder goes.
        SqliteConnection.ClearAllPools();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("'int', 1099511627776", StoredKind.Int, int.MaxValue, false, 0)]
    [InlineData("'int', -1099511627776", StoredKind.Int, int.MinValue, false, 0)]
    [InlineData("'int', 7", StoredKind.Int, 7, false, 0)]
    [InlineData("'int', NULL", StoredKind.None, 0, true, 1)]
    [InlineData("'int', 'three'", StoredKind.None, 0, true, 1)]
    [InlineData("'colour', 1", StoredKind.None, 0, true, 1)]
    public void A_wide_int_reads_as_the_nearest_one_and_an_unreadable_row_is_told_until_written(
        string typeAndValue, StoredKind kind, int read, bool unreadable, int lines)
    {
        var path = _folder.File("save.db");
        // Opening and closing the store once creates the entries table that the raw INSERT needs.
        using (new SqliteStore(path, new MemoryLog()))
        {
        }
        using (var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = $"INSERT INTO entries (key, type, value) VALUES ('Money', {typeAndValue})";
            command.ExecuteNonQuery();
        }
        var log = new MemoryLog();

        using var store = new SqliteStore(path, log);

        // The tuple reads the line count last, after the three lookups, so a bad row must be
        // logged once in total and not again per read. 1099511627776 is 2^40 and reads as
        // int.MaxValue.
        Assert.Equal((kind, read, unreadable, lines), (store.KindOf("Money"), store.GetInt("Money"), store.IsUnreadable("Money"), log.Lines.Count));
        store.SetInt("Money", 5);
        Assert.False(store.IsUnreadable("Money"));
    }
}
