/*
 * Holds the materials and particle colours from which the builder dresses one shredder. Each Build
 * call creates its own instance and passes it to the helpers that make the hopper, blades, belts,
 * press and particle effects. Several parts share a material, so changing one entry can recolour
 * distant parts of the machine.
 */
using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Surfaces;

namespace Yardworks.Processing.MetalShredders;

/// <summary>Materials of one metal shredder. The belt's is its own: its texture offset scrolls.</summary>
internal sealed class MetalShredderLook
{
    public readonly Material Hopper = new("ShredderHopper", Color.FromHex(0xE0533D)) { Texture = SurfaceTextures.ScratchedMetal.Sprite, TextureScale = 0.5f, Bevel = 0.06f };
    public readonly Material HopperRim = new("ShredderHopperRim", Color.FromHex(0xF6C026)) { Pattern = SurfacePattern.Stripes, PatternColor = Color.FromHex(0x2B2B2B), PatternScale = 2.2f, Texture = SurfaceTextures.ScratchedMetal.Sprite, TextureScale = 0.5f, Bevel = 0.03f };
    /// <summary>
    /// Also colours the mark on the warning sign, so it must stay dark against the Warning yellow.
    /// </summary>
    public readonly Material Throat = new("ShredderThroat", Color.FromHex(0x23262B));
    public readonly Material Warning = new("ShredderWarning", Color.FromHex(0xF6C026)) { Texture = SurfaceTextures.WornPaint.Sprite, TextureScale = 0.5f, Bevel = 0.04f };
    public readonly Material Beacon = new("ShredderBeacon", Color.FromHex(0xFF8A1F)) { Unlit = true };
    /// <summary>
    /// Shared by the hopper posts, belt rails and legs, chute, press pillars and beam.
    /// </summary>
    public readonly Material Frame = new("ShredderFrame", Color.FromHex(0x4A5563)) { Texture = SurfaceTextures.ScratchedMetal.Sprite, TextureScale = 0.5f, Bevel = 0.05f };
    public readonly Material Blade = new("ShredderBlade", Color.FromHex(0xB8C2CC)) { Texture = SurfaceTextures.ScratchedMetal.Sprite, Bevel = 0.03f };
    public readonly Material Tooth = new("ShredderTooth", Color.FromHex(0x6B7682)) { Texture = SurfaceTextures.ScratchedMetal.Sprite, Bevel = 0.02f };
    public readonly Material PressHead = new("ShredderPressHead", Color.FromHex(0xF6C026)) { Texture = SurfaceTextures.WornPaint.Sprite, TextureScale = 0.5f, Bevel = 0.05f };
    /// <summary>
    /// Build also hands this instance to the shredder as conveyorMaterial; the rising and flat
    /// belts both use it, so they scroll together.
    /// </summary>
    public readonly Material Belt = new("ShredderBelt", Color.FromHex(0x2F343B)) { Pattern = SurfacePattern.Stripes, PatternColor = Color.FromHex(0x5B626C), PatternScale = 1.2f, Texture = SurfaceTextures.Tread.Sprite, TextureScale = 0.8f };
    public readonly Color Dust = Color.FromHex(0xC9B89A);
    public readonly Color Spark = Color.FromHex(0xFFB238);
    /// <summary>
    /// Bits fade only to alpha 0.4, while dust and sparks fade to 0.
    /// </summary>
    public readonly Color Debris = Color.FromHex(0x7C8793);
}
