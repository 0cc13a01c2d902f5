/*
 * Runs the program inside the test process and judges it by exit code, captured output, log lines
 * and what is left on disk. Most tests go through Program.Run; the one for a folder that cannot be
 * made opens SaveStore directly. xUnit builds a new instance for each test, so the folder name,
 * writers and log are never shared, and Dispose clears the folder afterwards.
 */
using Yardworks.App;
using Yardworks.Engine;
using Yardworks.Engine.Storage;

namespace Yardworks.EndToEnd.Tests.App;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// Only a path at this point: nothing creates the folder here, which lets tests prove that a
    /// run left the disk alone.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "yardworks-tests", Guid.NewGuid().ToString("N"));
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();
    private readonly MemoryLog _log = new();

    public void Dispose()
    {
        // Some tests never create the folder, and deleting a missing one would throw.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public void A_headless_run_steps_the_frames_asked_for_and_creates_the_save()
    {
        var saves = Path.Combine(_folder, "saves");

        var code = Program.Run(["--headless", "--frames", "3", "--save-dir", saves, "--seed", "5"], _output, _error, _log);

        Assert.Equal(Program.ExitOk, code);
        Assert.True(File.Exists(Path.Combine(saves, SaveStore.FileName)));
        Assert.True(_log.Contains("Random seed 5 "));
        // Three frames at 60 a second make 3 / 60 = 0.05 s.
        Assert.True(_log.Contains("3 frame(s), 0.05 s of game time"));
        Assert.Equal("", _error.ToString());
    }

    [Fact]
    public void A_bad_line_exits_with_code_2_and_says_why_without_touching_the_save()
    {
        var code = Program.Run(["--headless", "--frames", "many", "--save-dir", _folder], _output, _error, _log);

        Assert.Equal(Program.ExitBadUsage, code);
        Assert.Contains("--frames needs a whole number", _error.ToString(), StringComparison.Ordinal);
        Assert.Contains("--help", _error.ToString(), StringComparison.Ordinal);
        // The line names a valid save folder too, so its absence shows that the bad frame count
        // stopped the run before any save was made.
        Assert.False(Directory.Exists(_folder));
    }

    [Fact]
    public void Help_prints_the_options_and_exits_cleanly()
    {
        Assert.Equal(Program.ExitOk, Program.Run(["--help"], _output, _error, _log));
        Assert.Contains("--save-dir DIR", _output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Version_prints_the_bare_release_number_and_quits_before_the_game_starts()
    {
        var code = Program.Run(["--version", "--headless", "--save-dir", _folder], _output, _error, _log);

        Assert.Equal(Program.ExitOk, code);
        // A build stamp such as "+1a2b3c" after the number would leak into the settings and the bundle's name.
        Assert.Matches(@"^Yardworks \d+\.\d+\.\d+\r?\n$", _output.ToString());
        Assert.False(Directory.Exists(_folder));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_save_folder_that_cannot_be_made_falls_back_to_memory_with_an_error_line()
    {
        Directory.CreateDirectory(_folder);
        var blocker = Path.Combine(_folder, "not-a-folder");
        // A plain file now stands where a parent folder is needed, so creating "saves" beneath it
        // must fail.
        File.WriteAllText(blocker, "");

        var store = SaveStore.Open(new AppOptions { SaveDir = Path.Combine(blocker, "saves") }, _log);

        Assert.IsType<MemoryStore>(store);
        Assert.Contains(_log.Lines, l => l.StartsWith("[error]", StringComparison.Ordinal) && l.Contains("will not be kept", StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_that_cannot_be_opened_now_is_left_as_it_was_and_opens_at_the_next_start()
    {
        var saves = Path.Combine(_folder, "saves");
        var path = Path.Combine(saves, SaveStore.FileName);
        using (var store = new SqliteStore(path, new MemoryLog()))
        {
            store.SetInt("Money", 850);
        }
        // Read after the using block has disposed the store, so the bytes are those of a closed
        // save holding 850.
        var before = File.ReadAllBytes(path);
        // The write-ahead log cannot be opened: an I/O error on opening, not damage.
        Directory.CreateDirectory(path + "-wal");

        var code = Program.Run(["--headless", "--frames", "3", "--save-dir", saves], _output, _error, _log);

        Assert.Equal(Program.ExitOk, code);
        Assert.Equal(before, File.ReadAllBytes(path));
        // No extra file named "save.db." with a later hyphen may appear. The blocking save.db-wal
        // does not count: it is a folder, and has no dot after "db".
        Assert.Empty(Directory.GetFiles(saves, "save.db.*-*"));
        Assert.Single(_log.Lines, l => l.StartsWith("[error]", StringComparison.Ordinal) && l.Contains("left as it was", StringComparison.Ordinal));
        // A non-recursive delete throws on a folder with content, so this also needs the blocker
        // to be still empty.
        Directory.Delete(path + "-wal");
        using var next = new SqliteStore(path, new MemoryLog());
        Assert.Equal(850, next.GetInt("Money"));
    }
}
