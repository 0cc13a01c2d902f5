using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Yardworks.Engine.UI;

/// <summary>
/// Drawn sprites kept on disk between runs, so a later start reads their pixels instead of drawing
/// them again. An entry is named by the sprite's id and size and holds the hash of everything that
/// made it (the entry layout, the id, the size and the compiled code of the shader and of the
/// raster helpers), so a rebuilt game draws changed pictures afresh and overwrites the old entry
/// in place. Entries are written to a temporary file and renamed, so a reader never sees half of
/// one; a damaged entry is drawn again with one log line. Safe to use from several threads.
/// </summary>
public sealed class SpriteDiskCache
{
    private const string Extension = ".rgba";

    // Bumped whenever the entry layout below changes.
    private const int LayoutVersion = 1;

    // "SPRT", the layout version, width, height, the hash of the recipe, the hash of the pixels.
    private const int HeaderSize = 4 + 4 + 4 + 4 + 32 + 32;
    private static readonly byte[] Magic = "SPRT"u8.ToArray();

    private readonly string _folder;
    private readonly ILog _log;
    private int _writeFailed;

    public SpriteDiskCache(string folder, ILog log)
    {
        _folder = folder;
        _log = log;
    }

    /// <summary>The pixels of the sprite from its entry when that is sound and current; else drawn and stored.</summary>
    public byte[] GetOrDraw(string id, int width, int height, ShapeRaster.Shader shader)
    {
        var path = Path.Combine(_folder, EntryName(id, width, height));
        var recipe = RecipeHash(id, width, height, shader);
        if (TryRead(path, width, height, recipe) is { } stored)
        {
            return stored;
        }
        var pixels = ShapeRaster.Render(width, height, shader);
        Write(path, width, height, recipe, pixels);
        return pixels;
    }

    private static string EntryName(string id, int width, int height) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{id}\n{width}x{height}"))) + Extension;

    private static byte[] RecipeHash(string id, int width, int height, ShapeRaster.Shader shader)
    {
        var shaderCode = shader.Method.Module.ModuleVersionId;
        var rasterCode = typeof(ShapeRaster).Module.ModuleVersionId;
        return SHA256.HashData(Encoding.UTF8.GetBytes($"{LayoutVersion}\n{id}\n{width}x{height}\n{shaderCode}\n{rasterCode}"));
    }

    /// <summary>Null when there is no entry, when it was made by other code (silently) or when it is damaged (with a log line).</summary>
    private byte[]? TryRead(string path, int width, int height, byte[] recipe)
    {
        var length = width * height * 4;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1, FileOptions.SequentialScan);
            Span<byte> header = stackalloc byte[HeaderSize];
            if (file.Length != HeaderSize + length || file.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) != HeaderSize
                || !header[..4].SequenceEqual(Magic) || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != LayoutVersion
                || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != width || BinaryPrimitives.ReadInt32LittleEndian(header[12..]) != height)
            {
                _log.Warning($"sprite cache entry {path} is damaged; drawing it again");
                return null;
            }
            if (!header.Slice(16, 32).SequenceEqual(recipe))
            {
                return null;
            }
            var pixels = new byte[length];
            file.ReadExactly(pixels);
            if (!header.Slice(48, 32).SequenceEqual(SHA256.HashData(pixels)))
            {
                _log.Warning($"sprite cache entry {path} is damaged; drawing it again");
                return null;
            }
            return pixels;
        }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"sprite cache entry {path} cannot be read ({ex.Message}); drawing it again");
            return null;
        }
    }

    private void Write(string path, int width, int height, byte[] recipe, byte[] pixels)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(_folder);
            var header = new byte[HeaderSize];
            Magic.CopyTo(header, 0);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), LayoutVersion);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), width);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12), height);
            recipe.CopyTo(header, 16);
            SHA256.HashData(pixels).CopyTo(header, 48);
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1))
            {
                file.Write(header);
                file.Write(pixels);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            // A folder that takes no entries fails for every sprite; once is enough to say so.
            if (Interlocked.Exchange(ref _writeFailed, 1) == 0)
            {
                _log.Warning($"sprites cannot be cached in {_folder} ({ex.Message}); they are drawn at every start");
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is never read.
        }
    }
}
