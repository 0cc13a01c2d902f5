/*
 * Builds one set of materials when the class is first used and hands out the same instances
 * afterwards, so changing a property on one at run time changes it on every part that still uses
 * that instance.
 */
using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Surfaces;

namespace Yardworks.Yard.Ground;

/// <summary>The materials of the fenced lots: gravel, weathered wood, crates and the authoring markers.</summary>
internal static class GroundLook
{
    /// <summary>
    /// The checker's second colour is only 11 of 255 lower in each channel than the base (0xA9 to
    /// 0x9E in red), which keeps the squares faint.
    /// </summary>
    public static readonly Material Gravel = new("LotGravel", Color.FromHex(0xA99A84)) { Pattern = SurfacePattern.Checker, PatternColor = Color.FromHex(0x9E8F79), PatternScale = 0.25f, Texture = SurfaceTextures.Grit.Sprite, TextureScale = 0.25f };
    public static readonly Material Post = new("FencePost", Color.FromHex(0x7A5230)) { Texture = SurfaceTextures.WoodGrain.Sprite, Bevel = 0.03f };
    public static readonly Material Rail = new("FenceRail", Color.FromHex(0xD9A45B)) { Texture = SurfaceTextures.WoodGrain.Sprite, Bevel = 0.03f };
    public static readonly Material Crate = new("LotCrate", Color.FromHex(0xC98B45)) { Texture = SurfaceTextures.Planks.Sprite, Bevel = 0.05f };
    public static readonly Material Tyre = new("LotTyre", Color.FromHex(0x2E2F3A)) { Texture = SurfaceTextures.Tread.Sprite };
    public static readonly Material Marker = new("TileMarker", Color.FromHex(0xFF3DD8));
}
