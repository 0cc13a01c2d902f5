using Raylib_cs;
using Yardworks.Engine;
using Sprite = Yardworks.Engine.UI.Sprite;

namespace Yardworks.Raylib;

/// <summary>Each sprite uploaded once, by id; a sprite that cannot be loaded draws as a plain colour.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private readonly ILog _log;

    public TextureCache(ILog log)
    {
        _log = log;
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
        texture = sprite.Pixels is not null ? Upload(sprite.Pixels, sprite.Width, sprite.Height, mipmaps: true) : LoadFile(sprite);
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
        var texture = Raylib_cs.Raylib.LoadTexture(sprite.FilePath!);
        if (!Raylib_cs.Raylib.IsTextureValid(texture))
        {
            _log.Warning($"sprite file could not be loaded, drawn plain: {sprite.FilePath}");
            return White;
        }
        Smooth(ref texture, mipmaps: true);
        return texture;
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
            var texture = Raylib_cs.Raylib.LoadTextureFromImage(image);
            Smooth(ref texture, mipmaps);
            return texture;
        }
    }

    private static void Smooth(ref Texture2D texture, bool mipmaps)
    {
        if (mipmaps)
        {
            Raylib_cs.Raylib.GenTextureMipmaps(ref texture);
        }
        Raylib_cs.Raylib.SetTextureFilter(texture, mipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }
}
