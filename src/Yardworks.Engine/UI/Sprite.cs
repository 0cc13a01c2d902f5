using System.Buffers.Binary;
using System.Numerics;

namespace Yardworks.Engine.UI;

/// <summary>
/// A picture for images: either RGBA pixels made in code (row 0 at the top) or a PNG file that
/// the window loads. The window uploads each sprite once, keyed by <see cref="Id"/>.
/// </summary>
public sealed class Sprite
{
    private readonly ShapeRaster.Shader? _shader;
    private readonly SpriteDiskCache? _cache;
    private Task<byte[]>? _drawing;
    private byte[]? _pixels;
    private bool? _opaque;

    private Sprite(string id, int width, int height, byte[]? pixels, ShapeRaster.Shader? shader, string? filePath, Vector4 border)
    {
        Id = id;
        Width = width;
        Height = height;
        _pixels = pixels;
        _shader = shader;
        if (shader is not null)
        {
            _cache = DiskCache;
            _drawing = StartDrawing();
        }
        FilePath = filePath;
        Border = border;
    }

    /// <summary>Where drawn sprites are read from and kept between runs; null draws each one every time.</summary>
    public static SpriteDiskCache? DiskCache { get; set; }

    public string Id { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA8, Width × Height × 4 bytes, or null for a file sprite; waits for a drawn sprite still being drawn.</summary>
    public byte[]? Pixels
    {
        get
        {
            _pixels ??= (_drawing ??= StartDrawing())?.GetAwaiter().GetResult();
            if (_opaque is null && _pixels is not null)
            {
                _opaque = AllOpaque(_pixels);
            }
            return _pixels;
        }
    }

    /// <summary>Every pixel fully opaque; false for a file sprite, whose pixels only the window reads. Waits like <see cref="Pixels"/>.</summary>
    public bool IsOpaque
    {
        get
        {
            if (_opaque is null)
            {
                _ = Pixels;
            }
            return _opaque ?? false;
        }
    }

    public string? FilePath { get; }

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    public static Sprite FromPixels(string id, int width, int height, byte[] pixels, Vector4 border = default)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"sprite '{id}': {pixels.Length} bytes do not make {width} × {height} RGBA pixels");
        }
        return new Sprite(id, width, height, pixels, null, null, border);
    }

    /// <summary>
    /// A sprite drawn by <paramref name="shader"/> on a worker thread, starting now: building an
    /// interface does not wait for its pictures, only the first draw of one that is not done yet.
    /// With a <see cref="DiskCache"/> the pixels come from there when it holds them.
    /// </summary>
    public static Sprite Drawn(string id, int width, int height, ShapeRaster.Shader shader, Vector4 border = default)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentException($"sprite '{id}': {width} × {height} is no size");
        }
        return new Sprite(id, width, height, null, shader, null, border);
    }

    /// <summary>A PNG file sprite; null (with a log line) when the file is missing or is not a PNG.</summary>
    public static Sprite? FromPngFile(string path, ILog log, Vector4 border = default)
    {
        try
        {
            Span<byte> header = stackalloc byte[24];
            using (var stream = File.OpenRead(path))
            {
                stream.ReadExactly(header);
            }
            // Signature, then the IHDR chunk whose first fields are the width and height.
            if (header[0] != 0x89 || header[1] != (byte)'P' || header[2] != (byte)'N' || header[3] != (byte)'G')
            {
                log.Warning($"sprite file is not a PNG: {path}");
                return null;
            }
            var width = BinaryPrimitives.ReadInt32BigEndian(header[16..20]);
            var height = BinaryPrimitives.ReadInt32BigEndian(header[20..24]);
            if (width <= 0 || height <= 0)
            {
                log.Warning($"sprite file has no size: {path}");
                return null;
            }
            return new Sprite("file:" + Path.GetFullPath(path), width, height, null, null, path, border);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or EndOfStreamException)
        {
            log.Warning($"sprite file cannot be read: {path} ({ex.Message})");
            return null;
        }
    }

    /// <summary>
    /// Lets a drawn sprite's pixels go once the window holds its own copy; asked for again, they are
    /// drawn anew (or read from the cache). Pixels given in code are kept, having no recipe.
    /// </summary>
    public void ReleasePixels()
    {
        if (_shader is not null)
        {
            _pixels = null;
            _drawing = null;
        }
    }

    public override string ToString() => Id;

    private static bool AllOpaque(byte[] rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != 255)
            {
                return false;
            }
        }
        return true;
    }

    private Task<byte[]>? StartDrawing()
    {
        if (_shader is not { } shader)
        {
            return null;
        }
        var (id, width, height, cache) = (Id, Width, Height, _cache);
        return Task.Run(() => cache is null ? ShapeRaster.Render(width, height, shader) : cache.GetOrDraw(id, width, height, shader));
    }
}
