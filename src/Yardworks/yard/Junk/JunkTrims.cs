/*
 * Creates each trim's lit and dark materials together, once, when the class is first used. Models
 * pass an entry to JunkTrim, which starts on the lit twin and swaps to the dark one when the
 * body's look calls for it; the swap replaces a reference, so the shared materials themselves must
 * stay unchanged.
 */
using Yardworks.Presentation.Surfaces;

namespace Yardworks.Yard.Junk;

/// <summary>The trim materials junk models share: one set for every item, so the draw keeps few materials.</summary>
internal static class JunkTrims
{
    public static readonly TrimLook Rubber = new("JunkRubber", 0x2B2D31, SurfaceTextures.Tread);
    public static readonly TrimLook Chrome = new("JunkChrome", 0xD3DBE3, SurfaceTextures.ScratchedMetal);
    public static readonly TrimLook Steel = new("JunkSteel", 0x7D8794, SurfaceTextures.ScratchedMetal);
    public static readonly TrimLook Grime = new("JunkGrime", 0x545A62, SurfaceTextures.Concrete);
    public static readonly TrimLook Rust = new("JunkRust", 0xB8582C, SurfaceTextures.Rust);
    /// <summary>
    /// With no surface picture, TrimLook leaves the texture null and the bevel at 0 instead of
    /// 0.02.
    /// </summary>
    public static readonly TrimLook Glass = new("JunkGlass", 0x8CD4F2);
    public static readonly TrimLook Hazard = new("JunkHazard", 0xE8432E, SurfaceTextures.WornPaint);
    public static readonly TrimLook Paper = new("JunkPaper", 0xFFF4DC);
    public static readonly TrimLook Wood = new("JunkWood", 0xB9824B, SurfaceTextures.WoodGrain);
    public static readonly TrimLook Leaf = new("JunkLeaf", 0x3FAE3A);
    public static readonly TrimLook Stem = new("JunkStem", 0x6E4526);
    public static readonly TrimLook Patty = new("JunkPatty", 0x6A3A22);
    public static readonly TrimLook Cheese = new("JunkCheese", 0xFFC934);
    public static readonly TrimLook Berry = new("JunkBerry", 0xE2323F);
    public static readonly TrimLook Citrus = new("JunkCitrus", 0xFF9A2A);
    /// <summary>
    /// "Dark" here belongs to the lit material's name; its too-heavy twin is named
    /// "JunkRindDarkDark".
    /// </summary>
    public static readonly TrimLook RindDark = new("JunkRindDark", 0x2F7A2C);
}
