using Raylib_cs;
using Yardworks.Engine;
using Sprite = Yardworks.Engine.UI.Sprite;

namespace Yardworks.Raylib.Scene;

/// <summary>The materials' detail pictures, uploaded once to repeat across surfaces; plain surfaces draw with Raylib's white texture.</summary>
internal static class SceneTextures
{
    private static TextureCache? _tiles;

    public static Texture2D Get(Sprite? sprite) => sprite is null
        ? new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 }
        : (_tiles ??= new TextureCache(new ConsoleLog(), tiles: true)).Get(sprite);

    public static void Unload()
    {
        _tiles?.Dispose();
        _tiles = null;
    }
}
