/*
 * Checks a cache that draws sprite pixels once, stores them in a folder and reads them back later.
 * A test stands in for a new program run by making another SpriteDiskCache over the same folder.
 * The Dot shader counts its calls, so the total tells whether pixels were drawn or read, and the
 * log shows whether trouble was reported. Damaged entries and an unusable folder must still yield
 * correct pixels.
 */
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Tests.UI;

public sealed class SpriteDiskCacheTests : IDisposable
{
    private const int Size = 24;

    /// <summary>
    /// Unique for each test instance and not created here: the cache has to make it.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"yardworks-sprites-{Guid.NewGuid():N}");
    private readonly MemoryLog _log = new();
    private const int Pixels = Size * Size;

    // Pixels the counting shader was asked for: a multiple of a picture's size for every drawing.
    private int _shaded;

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, and the test that puts a file at this path
        // leaves no folder.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public void A_second_run_reads_the_pixels_back_instead_of_drawing_them_and_leaves_no_temporary_files()
    {
        var drawn = new SpriteDiskCache(_folder, _log).GetOrDraw("dot", Size, Size, Dot);
        // A separate cache object shares no memory with the first, so its pixels can come only
        // from the disk.
        var read = new SpriteDiskCache(_folder, _log).GetOrDraw("dot", Size, Size, Dot);

        Assert.Equal(Pixels, _shaded);
        Assert.Equal(drawn, read);
        Assert.Equal(ShapeRaster.Render(Size, Size, Plain), read);
        // Exactly one file also proves that no temporary file was left behind.
        Assert.Single(Directory.GetFiles(_folder));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Another_size_or_recipe_is_drawn_on_its_own()
    {
        var cache = new SpriteDiskCache(_folder, _log);
        cache.GetOrDraw("dot", Size, Size, Dot);
        var wider = cache.GetOrDraw("dot", Size * 2, Size, Dot);
        var other = cache.GetOrDraw("other", Size, Size, Dot);

        // One picture for dot, two for the double width and one for other make four. The name and
        // the size both belong to the key, so the last call adds nothing.
        Assert.Equal(4 * Pixels, _shaded);
        Assert.Equal(Size * 2 * Size * 4, wider.Length);
        Assert.Equal(3, Directory.GetFiles(_folder).Length);
        Assert.Equal(other, cache.GetOrDraw("dot", Size, Size, Dot));
        Assert.Equal(4 * Pixels, _shaded);
    }

    public static TheoryData<string> Damage => new() { "truncated", "empty", "flipped pixel", "wrong size in header", "garbage" };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_entry_is_drawn_again_with_one_log_line_and_mended(string damage)
    {
        var good = new SpriteDiskCache(_folder, _log).GetOrDraw("dot", Size, Size, Dot);
        var entry = Assert.Single(Directory.GetFiles(_folder));
        var bytes = File.ReadAllBytes(entry);
        // The flip in the middle keeps the length, so only a check of the content can notice it.
        // Garbage takes the default arm: zero bytes of the right length, which a length check
        // would let through.
        File.WriteAllBytes(entry, damage switch
        {
            "truncated" => bytes[..^10],
            "empty" => [],
            "flipped pixel" => Flip(bytes, bytes.Length / 2),
            "wrong size in header" => Flip(bytes, 8),
            _ => new byte[bytes.Length],
        });

        var again = new SpriteDiskCache(_folder, _log).GetOrDraw("dot", Size, Size, Dot);

        Assert.Equal(good, again);
        Assert.Equal(2 * Pixels, _shaded);
        var line = Assert.Single(_log.Lines);
        Assert.Contains(entry, line, StringComparison.Ordinal);
        // A third cache gets good pixels with no further drawing, so the second one must have
        // rewritten the entry.
        Assert.Equal(good, new SpriteDiskCache(_folder, _log).GetOrDraw("dot", Size, Size, Dot));
        Assert.Equal(2 * Pixels, _shaded);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_still_gives_the_pixels_and_says_so_once()
    {
        // A file already holds the folder's name, so creating the folder fails. Two pictures are
        // requested, yet just one line may be logged.
        File.WriteAllText(_folder, "a file where the folder should be");
        try
        {
            var cache = new SpriteDiskCache(_folder, _log);
            var pixels = cache.GetOrDraw("dot", Size, Size, Dot);
            cache.GetOrDraw("other", Size, Size, Dot);

            Assert.Equal(ShapeRaster.Render(Size, Size, Plain), pixels);
            Assert.Single(_log.Lines, line => line.Contains("cannot be cached", StringComparison.Ordinal));
        }
        finally
        {
            // Dispose removes only a folder, so the file must be deleted here.
            File.Delete(_folder);
        }
    }

    private Color Dot(System.Numerics.Vector2 p)
    {
        // Atomic, so the count stays right even when pixels are shaded on several threads.
        Interlocked.Increment(ref _shaded);
        return Plain(p);
    }

    /// <summary>
    /// Kept apart from Dot so that rendering the expected pixels does not add to the count. The
    /// circle's radius is 24 × 0.4 = 9.6.
    /// </summary>
    private static Color Plain(System.Numerics.Vector2 p) => Color.White.WithAlpha(ShapeRaster.Coverage(ShapeRaster.Circle(p, Size * 0.4f)));

    /// <summary>
    /// Changes the array in place and returns it. XOR with 0xFF alters the byte whatever its value
    /// was.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at)
    {
        bytes[at] ^= 0xFF;
        return bytes;
    }
}
