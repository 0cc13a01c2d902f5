/*
 * Opens saves in awkward states and checks that the store neither loses data nor mistakes passing
 * trouble for damage. SaveWithMoney builds a closed, healthy save; a test then makes opening fail,
 * plants a write-ahead log beside it, edits a row or resets it, and compares files, values and log
 * lines. The order of closing matters throughout: closing a store folds its log into the main
 * file, so a log must be read while its store is still open.
 */
using Microsoft.Data.Sqlite;
using Yardworks.Engine.Storage;

namespace Yardworks.Engine.Tests.Storage;

/// <summary>Opening a save at its edges: trouble that is not damage, a log that is not the file's, what the log says.</summary>
public sealed class SqliteStoreOpeningTests : IDisposable
{
    private const int SqliteFull = 13;
    private const int SqliteIoError = 10;
    private const int SqliteReadOnly = 8;
    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The mode picks which open is refused, so the trouble can strike the read-only open or the
    /// writing one.
    /// </summary>
    public static TheoryData<string, SqliteOpenMode, int> RefusedOpens => new()
    {
        { "disk full while reading", SqliteOpenMode.ReadOnly, SqliteFull },
        { "I/O error while reading", SqliteOpenMode.ReadOnly, SqliteIoError },
        { "disk full while opening for writing", SqliteOpenMode.ReadWriteCreate, SqliteFull },
        { "read-only folder", SqliteOpenMode.ReadWriteCreate, SqliteReadOnly },
    };

    [Theory]
    [MemberData(nameof(RefusedOpens))]
    public void Trouble_on_opening_that_is_not_damage_leaves_the_save_as_it_was(string kind, SqliteOpenMode failingMode, int code)
    {
        var path = SaveWithMoney(850, sessions: 2);
        var before = File.ReadAllBytes(path);
        // Only opens in the failing mode throw; the other mode goes through to the real
        // connection.
        SqliteOpener refusing = (p, mode) => mode == failingMode ? throw new SqliteException($"refused ({kind})", code) : SqliteStoreFile.Connect(p, mode);

        var thrown = Assert.Throws<StoreUnavailableException>(() => new SqliteStore(path, _log, refusing));

        Assert.Contains(kind, thrown.Reason, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(path));
        // The pattern needs a dot after "save.db", so it catches set-aside copies such as
        // save.db.broken-… but not save.db-wal, which is checked next and may exist only if empty.
        Assert.Empty(Directory.GetFiles(_folder.Path, "save.db.*-*"));
        Assert.False(File.Exists(path + "-wal") && new FileInfo(path + "-wal").Length > 0);
        Assert.Empty(_log.Lines);
        // Opened without the refusing opener, the same file must work again at once.
        using var next = new SqliteStore(path, _log);
        Assert.Equal(850, next.GetInt("Money"));
    }

    [TmpfsFact]
    public void A_save_on_a_full_disk_is_left_as_it_was_and_opens_once_there_is_room()
    {
        var mount = _folder.File("small");
        Directory.CreateDirectory(mount);
        Tmpfs.Mount(mount);
        try
        {
            var path = Path.Combine(mount, "save.db");
            using (var store = new SqliteStore(path, _log))
            {
                store.SetInt("LevelDay", 8);
                store.SetString("Recovery", new string('7', 8_000));
            }
            var before = File.ReadAllBytes(path);
            var filler = Path.Combine(mount, "filler");
            // The filler sits on the same small mount, so the store finds no free byte when it
            // opens there; deleting it later gives the room back.
            Tmpfs.Fill(filler);

            Assert.Throws<StoreUnavailableException>(() => new SqliteStore(path, _log));

            Assert.Equal(before, File.ReadAllBytes(path));
            Assert.Empty(Directory.GetFiles(mount, "save.db.broken-*"));
            File.Delete(filler);
            using var next = new SqliteStore(path, _log);
            Assert.Equal(8, next.GetInt("LevelDay"));
        }
        finally
        {
            // The stores are declared inside the try and so are closed by now; a mount with open
            // files would refuse to come off. It must also go before Dispose removes the folder
            // around it.
            Tmpfs.Unmount(mount);
        }
    }

    public static TheoryData<string> ForeignLogs => new()
    {
        "a fresh save's",
        "a save's after a fold and more play",
        "a save's with smaller pages",
        "its own with the first frame changed",
    };

    [Theory]
    [MemberData(nameof(ForeignLogs))]
    public void A_log_from_another_save_is_set_aside_and_the_file_opens_alone(string kind)
    {
        // The save is closed here, so its main file is complete by itself and can open without any
        // log.
        var path = SaveWithMoney(850, sessions: 3);
        var before = File.ReadAllBytes(path);
        var foreignLog = kind switch
        {
            "a fresh save's" => LogOfAnotherSave(folded: false),
            "a save's after a fold and more play" => LogOfAnotherSave(folded: true),
            "a save's with smaller pages" => LogOfAnotherSave(folded: false, pageSize: 1024),
            _ => OwnLogWithFirstFrameChanged(path),
        };
        // SQLite looks for a log under exactly this name, so the planted bytes would be taken for
        // the save's own.
        File.WriteAllBytes(path + "-wal", foreignLog);

        using var store = new SqliteStore(path, _log);

        Assert.Equal(850, store.GetInt("Money"));
        // "Other" is written only in the other save, so finding it would mean the foreign log was
        // applied. For the save's own damaged log the proof is the 850 above, since that log
        // carries 990.
        Assert.False(store.HasKey("Other"), kind);
        // The rejected log is renamed, not deleted, and must keep its bytes exactly.
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, "save.db-wal.foreign-*Z"));
        Assert.Equal(foreignLog, File.ReadAllBytes(aside));
        var line = Assert.Single(_log.Lines);
        Assert.Contains("does not belong", line, StringComparison.Ordinal);
        Assert.Contains(aside, line, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(_folder.Path, "save.db.broken-*"));
        Assert.Equal(before.Length, new FileInfo(path).Length);
    }

    [Fact]
    public void The_files_own_log_is_kept_and_read()
    {
        var path = SaveWithMoney(850, sessions: 3);
        var copy = _folder.File("copy.db");
        using (var running = new SqliteStore(path, new MemoryLog()))
        {
            running.SetInt("Money", 990);
            // A copy taken while the store is open is the state a killed process leaves.
            File.Copy(path, copy);
            File.Copy(path + "-wal", copy + "-wal");
        }

        using var store = new SqliteStore(copy, _log);

        // 990 was set after the save was last closed and comes back through the copied log,
        // without any warning.
        Assert.Equal(990, store.GetInt("Money"));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_row_whose_key_and_kind_hold_control_characters_is_named_in_a_clean_line()
    {
        var path = SaveWithMoney(850, sessions: 1);
        using (var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // char(0) builds the NUL inside SQL, giving the key Le, NUL, vel and a kind of "in"
            // plus NUL.
            command.CommandText = "INSERT INTO entries (key, type, value) VALUES ('Le' || char(0) || 'vel', 'in' || char(0), 3)";
            command.ExecuteNonQuery();
        }

        using var store = new SqliteStore(path, _log);

        var line = Assert.Single(_log.Lines);
        // The verbatim string expects a visible backslash, u and four zeros, not a real NUL.
        Assert.Contains(@"ignored key 'Le\u0000vel', its value is not a readable in\u0000", line, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_reset_moves_the_save_aside_whole_and_starts_an_empty_file()
    {
        var path = SaveWithMoney(850, sessions: 2);
        using var store = new SqliteStore(path, _log);
        // Written just before the reset, so it may still sit in the log; the moved save must hold
        // it all the same.
        store.SetInt("LevelDay", 6);

        var movedTo = await store.ResetInBackground();
        // The same store object stays usable after the reset and now writes to the fresh file.
        store.SetInt("Money", 5);

        Assert.NotNull(movedTo);
        Assert.Matches(@"save\.db\.reset-\d{8}T\d{6}Z$", movedTo);
        Assert.False(store.HasKey("LevelDay"));
        using (var old = new SqliteStore(movedTo, new MemoryLog()))
        {
            Assert.Equal((850, 6), (old.GetInt("Money"), old.GetInt("LevelDay")));
        }
        // Closed by hand so the path can be reopened; the using disposes it again at the end, so a
        // second Dispose must be harmless.
        store.Dispose();
        using var reopened = new SqliteStore(path, _log);
        Assert.Equal((5, false), (reopened.GetInt("Money"), reopened.HasKey("LevelDay")));
        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// Returns the save's own log with one byte flipped at offset 156: 32 bytes of log header, 24
    /// of frame header, then 100 into the page. The main file is put back as it was before closing,
    /// because closing has already folded 990 into it.
    /// </summary>
    private static byte[] OwnLogWithFirstFrameChanged(string path)
    {
        byte[] file, log;
        using (var running = new SqliteStore(path, new MemoryLog()))
        {
            running.SetInt("Money", 990);
            // The file and its log as a killed process leaves them; closing folds the log in.
            file = File.ReadAllBytes(path);
            log = File.ReadAllBytes(path + "-wal");
        }
        File.WriteAllBytes(path, file);
        // One byte of the first frame's page: its running checksum no longer matches.
        log[32 + 24 + 100] ^= 0xFF;
        return log;
    }

    // Each session adds rows, so the file grows and its first page is rewritten every time.
    private string SaveWithMoney(int money, int sessions)
    {
        var path = _folder.File("save.db");
        // The store closes at the end of each pass, so the finished file holds everything. The
        // session number in the keys keeps later sessions from overwriting earlier rows.
        for (var session = 0; session < sessions; session++)
        {
            using var store = new SqliteStore(path, new MemoryLog());
            store.SetInt("Money", money);
            for (var i = 0; i < 60; i++)
            {
                store.SetString($"s{session}k{i}", new string('m', 120));
            }
        }
        return path;
    }

    private byte[] LogOfAnotherSave(bool folded, int pageSize = 4096)
    {
        var other = _folder.File("other.db");
        using (var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = other, Pooling = false }.ToString()))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // The page size must be set before the store first opens the file, as SQLite cannot
            // change it once a database is in WAL mode.
            command.CommandText = $"PRAGMA page_size = {pageSize}; VACUUM";
            command.ExecuteNonQuery();
        }
        using var store = new SqliteStore(other, new MemoryLog());
        for (var i = 0; i < 40; i++)
        {
            store.SetString($"Other{i}", new string('o', 200));
        }
        if (folded)
        {
            // Folding first means the returned log starts over after a checkpoint instead of being
            // a new file's first log.
            store.Checkpoint();
            store.SetInt("Other", 1);
        }
        store.SetInt("Other", 2);
        // The bytes are read before the using closes the store, which would fold the log away.
        return File.ReadAllBytes(other + "-wal");
    }
}
