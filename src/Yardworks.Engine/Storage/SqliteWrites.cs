/*
 * Carries the store's changes to SQLite through six statements compiled once and run again for
 * each change. SqliteStore.Persist drives it in a fixed order: Begin, DeleteAll if one is pending,
 * Apply for each pending key, then Commit, with Rollback after a SqliteException. Binds go through
 * Check and steps through Run, and both turn a refused result code into that exception.
 */
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Yardworks.Engine.Storage;

/// <summary>
/// The store's writing statements, prepared once on its connection and bound straight from kept
/// buffers, so a write allocates nothing (the command objects allocate a reader and binders per run).
/// A refused step throws <see cref="SqliteException"/> as the commands do.
/// </summary>
internal sealed class SqliteWrites : IDisposable
{
    private readonly sqlite3 _db;
    private readonly sqlite3_stmt _upsert;
    private readonly sqlite3_stmt _delete;
    private readonly sqlite3_stmt _deleteAll;
    private readonly sqlite3_stmt _begin;
    private readonly sqlite3_stmt _commit;
    private readonly sqlite3_stmt _rollback;

    /// <summary>
    /// Needs an open connection on which the entries table already exists, since SQLite resolves
    /// table names while preparing.
    /// </summary>
    internal SqliteWrites(SqliteConnection connection)
    {
        _db = connection.Handle!;
        _upsert = Prepare(
            "INSERT INTO entries (key, type, value) VALUES (?1, ?2, ?3) " +
            "ON CONFLICT (key) DO UPDATE SET type = excluded.type, value = excluded.value");
        _delete = Prepare("DELETE FROM entries WHERE key = ?1");
        _deleteAll = Prepare("DELETE FROM entries");
        // IMMEDIATE takes the write lock here, so a competing writer makes Begin fail before any
        // row is touched.
        _begin = Prepare("BEGIN IMMEDIATE");
        _commit = Prepare("COMMIT");
        _rollback = Prepare("ROLLBACK");
    }

    internal void Begin() => Run(_begin);

    internal void Commit() => Run(_commit);

    internal void Rollback() => Run(_rollback);

    internal void DeleteAll() => Run(_deleteAll);

    internal void Apply(PendingWrite write)
    {
        if (write.Kind == StoredKind.None)
        {
            Check(raw.sqlite3_bind_text(_delete, 1, write.KeyUtf8));
            Run(_delete);
            return;
        }
        // Bindings outlive a reset, so each branch below sets type and value anew; otherwise the
        // previous key's would be written.
        Check(raw.sqlite3_bind_text(_upsert, 1, write.KeyUtf8));
        switch (write.Kind)
        {
            case StoredKind.Int:
                Check(raw.sqlite3_bind_text(_upsert, 2, "int"u8));
                Check(raw.sqlite3_bind_int(_upsert, 3, write.Int));
                break;
            // Widening to double is exact, so 0.1f comes back as the same float when the loader
            // narrows it.
            case StoredKind.Float:
                Check(raw.sqlite3_bind_text(_upsert, 2, "float"u8));
                // SQLite has no NaN; the loader reads a float NULL back as NaN.
                Check(float.IsNaN(write.Float) ? raw.sqlite3_bind_null(_upsert, 3) : raw.sqlite3_bind_double(_upsert, 3, write.Float));
                break;
            default:
                Check(raw.sqlite3_bind_text(_upsert, 2, "text"u8));
                Check(raw.sqlite3_bind_text(_upsert, 3, write.Text));
                break;
        }
        Run(_upsert);
    }

    /// <summary>
    /// Call before the connection closes, as SqliteStore.Dispose does.
    /// </summary>
    public void Dispose()
    {
        _upsert.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        _begin.Dispose();
        _commit.Dispose();
        _rollback.Dispose();
    }

    private sqlite3_stmt Prepare(string sql)
    {
        Check(raw.sqlite3_prepare_v2(_db, sql, out var statement));
        return statement;
    }

    private void Run(sqlite3_stmt statement)
    {
        var rc = raw.sqlite3_step(statement);
        if (rc != raw.SQLITE_DONE)
        {
            // The message is read before the reset, while it still describes this step; the reset
            // then leaves the statement ready for a retry.
            var failure = Failure(rc);
            raw.sqlite3_reset(statement);
            throw failure;
        }
        raw.sqlite3_reset(statement);
    }

    private void Check(int rc)
    {
        if (rc != raw.SQLITE_OK)
        {
            throw Failure(rc);
        }
    }

    /// <summary>
    /// A full disk, code 13, gives "SQLite Error 13: 'database or disk is full'."
    /// </summary>
    private SqliteException Failure(int rc) => new($"SQLite Error {rc}: '{raw.sqlite3_errmsg(_db).utf8_to_string()}'.", rc, raw.sqlite3_extended_errcode(_db));
}
