/*
 * Checks how a window placement is parsed, formatted, loaded and saved, and how WindowMemory holds
 * back changes until it is disposed. The parsing tests work on strings alone, while the others go
 * through a real file in a temporary folder. xUnit builds a new instance for each test case, so
 * folder and log start out fresh each time, and Dispose clears the folder afterwards.
 */
using Yardworks.App;
using Yardworks.Engine;
using Yardworks.Raylib;

namespace Yardworks.EndToEnd.Tests.App;

public sealed class WindowPlacementFileTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "yardworks-tests", Guid.NewGuid().ToString("N"));
    private readonly MemoryLog _log = new();

    public void Dispose()
    {
        // The tests that only parse strings never create the folder, and deleting a missing
        // directory throws.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    private string FilePath => Path.Combine(_folder, WindowPlacementFile.FileName);

    [Theory]
    [InlineData("""{"width":600,"height":900,"x":-1200,"y":40,"fullscreen":true}""", 600, 900, true, true)]
    [InlineData("""{"width":-10,"height":0}""", -10, 0, false, false)] // sizes are clamped where the screens are known
    [InlineData("""{"width":600,"height":900,"x":5}""", 600, 900, false, false)] // half a position is none
    public void A_usable_file_gives_its_placement(string json, int width, int height, bool hasPosition, bool fullscreen)
    {
        var placement = WindowPlacementFile.Parse(json, out var problem);

        Assert.Null(problem);
        // Position is compared only for presence, so the row with x -1200 and y 40 shows that a
        // negative coordinate still counts as a position.
        Assert.Equal((width, height, hasPosition, fullscreen), (placement!.Value.Width, placement.Value.Height, placement.Value.Position is not null, placement.Value.Fullscreen));
    }

    [Theory]
    [InlineData("", "not JSON")]
    [InlineData("{\"width\":600,", "not JSON")]
    [InlineData("[540, 960]", "not an object")]
    [InlineData("""{"height":900}""", "no width and height")]
    [InlineData("""{"width":"wide","height":900}""", "width is not a whole number")]
    [InlineData("""{"width":600,"height":900.5}""", "height is not a whole number")]
    [InlineData("""{"width":600,"height":99999999999}""", "height is not a whole number")]
    [InlineData("""{"width":600,"height":900,"x":1,"y":null}""", "y is not a whole number")]
    [InlineData("""{"width":600,"height":900,"fullscreen":"yes"}""", "fullscreen is not true or false")]
    public void An_unusable_file_says_why(string json, string why)
    {
        Assert.Null(WindowPlacementFile.Parse(json, out var problem));
        // Only the start of the message is fixed; whatever follows it may vary.
        Assert.StartsWith(why, problem, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(540, 960, 12, -30, false)]
    [InlineData(1920, 1080, int.MinValue, int.MaxValue, true)]
    public void What_is_written_reads_back_the_same(int width, int height, int x, int y, bool fullscreen)
    {
        var placement = new WindowPlacement(width, height, (x, y), fullscreen);

        // The problem text can be dropped here: a failed parse gives null, which does not equal
        // the placement.
        Assert.Equal(placement, WindowPlacementFile.Parse(WindowPlacementFile.Format(placement), out _));
    }

    [Theory]
    [InlineData(null, 0)] // missing: the defaults, quietly
    [InlineData("not json", 1)]
    public void A_missing_or_bad_file_gives_the_defaults_with_at_most_one_line(string? content, int lines)
    {
        Directory.CreateDirectory(_folder);
        // With null content the folder exists but the file does not, so the quiet case is a
        // missing file.
        if (content is not null)
        {
            File.WriteAllText(FilePath, content);
        }

        Assert.Null(WindowPlacementFile.Load(_folder, _log));
        Assert.Equal(lines, _log.Lines.Count);
    }

    [Fact]
    public void Changes_wait_for_the_window_to_rest_and_the_last_one_is_written_at_quit()
    {
        var first = new WindowPlacement(400, 700, (10, 10), false);
        var last = new WindowPlacement(800, 900, (30, 40), true);
        // An hour's rest cannot run out during the test, so the write must come from the dispose
        // at the end of this block.
        using (var memory = new WindowMemory(_folder, _log, TimeSpan.FromHours(1)))
        {
            Assert.Null(memory.Saved);
            memory.Changed(first);
            memory.Changed(last);
            Assert.False(File.Exists(FilePath), "written before the window came to rest");
        }

        Assert.Equal(last, WindowPlacementFile.Load(_folder, _log));
        using var next = new WindowMemory(_folder, _log);
        Assert.Equal(last, next.Saved);
        // Both memories and the load share this log, so one line from any of them fails the test.
        Assert.Empty(_log.Lines);
        Assert.False(File.Exists(FilePath + ".new"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_says_so_once_and_does_not_throw()
    {
        Directory.CreateDirectory(_folder);
        // A plain file stands where the path below needs a directory, so the save folder cannot be
        // created, whatever the user's permissions.
        File.WriteAllText(Path.Combine(_folder, "file"), "");
        var blocked = Path.Combine(_folder, "file", "save");

        // An exception here would fail the test by itself, so not throwing needs no assert.
        WindowPlacementFile.Save(blocked, new WindowPlacement(540, 960, null, false), _log);

        Assert.Single(_log.Lines);
    }
}
