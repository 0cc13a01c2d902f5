using Raylib_cs;
using Yardworks.Engine;
using Sprite = Yardworks.Engine.UI.Sprite;

namespace Yardworks.Raylib;

/// <summary>Each sprite uploaded once, by id; a sprite that cannot be loaded draws as a plain colour.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private readonly ILog _log;
    private readonly bool _tiles;

    /// <summary>With <paramref name="tiles"/>, pictures repeat across surfaces and get smaller levels so distant tiles do not shimmer.</summary>
    public TextureCache(ILog log, bool tiles = false)
    {
        _log = log;
        _tiles = tiles;
        // One pixel has no smaller levels; asking for them only fills the log with warnings.
        White = Upload(new byte[] { 255, 255, 255, 255 }, 1, 1, mipmaps: false);
    }

    /// <summary>One white pixel: untextured images draw with it.</summary>
    public Texture2D White { get; }

    public Texture2D Get(Sprite? sprite)
    {
        if (sprite is null)
        {
            return White;
        }
        if (_textures.TryGetValue(sprite.Id, out var texture))
        {
            return texture;
        }
        var pixels = sprite.Pixels;
        texture = pixels is not null ? Upload(pixels, sprite.Width, sprite.Height, mipmaps: _tiles) : LoadFile(sprite);
        if (_tiles && texture.Id != White.Id)
        {
            Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        }
        // The texture is the copy that is drawn; a second one in the managed heap would only hold memory.
        sprite.ReleasePixels();
        _textures[sprite.Id] = texture;
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            if (texture.Id != White.Id)
            {
                Raylib_cs.Raylib.UnloadTexture(texture);
            }
        }
        _textures.Clear();
        Raylib_cs.Raylib.UnloadTexture(White);
    }

    private Texture2D LoadFile(Sprite sprite)
    {
        var image = Raylib_cs.Raylib.LoadImage(sprite.FilePath!);
        if (!Raylib_cs.Raylib.IsImageValid(image))
        {
            _log.Warning($"sprite file could not be loaded, drawn plain: {sprite.FilePath}");
            return White;
        }
        return UploadOwned(image, mipmaps: true);
    }

    private static unsafe Texture2D Upload(byte[] rgba, int width, int height, bool mipmaps)
    {
        fixed (byte* data = rgba)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            // The library's own copy, which it may grow for the smaller levels.
            return UploadOwned(Raylib_cs.Raylib.ImageCopy(image), mipmaps);
        }
    }

    // The mipmaps are made on the CPU: the GPU's own generation costs tens of milliseconds a texture under software GL.
    private static Texture2D UploadOwned(Raylib_cs.Image image, bool mipmaps)
    {
        if (mipmaps)
        {
            Raylib_cs.Raylib.ImageMipmaps(ref image);
        }
        var texture = Raylib_cs.Raylib.LoadTextureFromImage(image);
        Raylib_cs.Raylib.UnloadImage(image);
        Raylib_cs.Raylib.SetTextureFilter(texture, mipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
