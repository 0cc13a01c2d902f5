/*
 * Pairs the base colours of a station, its wagons and its rails with the materials drawn from
 * them. The colours are static, so they can be read without an instance, while each new WagonLook
 * makes its own set of materials. Texture sprites are fetched from SurfaceTextures during
 * construction, so parts that are to share materials must share one instance.
 */
using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Surfaces;

namespace Yardworks.Processing.Wagons;

/// <summary>Colours and materials of the stations, their wagons and the rails; the offer's picture uses the same colours.</summary>
internal sealed class WagonLook
{
    /// <summary>
    /// Each static colour feeds one material below, so changing it recolours that material and
    /// whatever else reads the field.
    /// </summary>
    public static readonly Color MetalWagonColor = Color.FromHex(0xD9622B);
    public static readonly Color FoodWagonColor = Color.FromHex(0x4FB06A);
    public static readonly Color ChassisColor = Color.FromHex(0x3A3F47);
    public static readonly Color WheelColor = Color.FromHex(0x23262B);
    public static readonly Color CoverColor = Color.FromHex(0x2F6FB5);
    public static readonly Color RailColor = Color.FromHex(0x9AA4AF);
    public static readonly Color SleeperColor = Color.FromHex(0x7A5637);

    public readonly Material MetalWagon = new("MetalWagon", MetalWagonColor) { Texture = SurfaceTextures.WornPaint.Sprite, TextureScale = 0.5f, Bevel = 0.06f };
    /// <summary>
    /// Differs from MetalWagon only in name and colour; change texture, scale or bevel in both to
    /// keep the wagons alike.
    /// </summary>
    public readonly Material FoodWagon = new("FoodWagon", FoodWagonColor) { Texture = SurfaceTextures.WornPaint.Sprite, TextureScale = 0.5f, Bevel = 0.06f };
    public readonly Material Chassis = new("WagonChassis", ChassisColor) { Texture = SurfaceTextures.ScratchedMetal.Sprite, TextureScale = 0.5f, Bevel = 0.04f };
    public readonly Material Wheel = new("WagonWheel", WheelColor) { Texture = SurfaceTextures.ScratchedMetal.Sprite };
    /// <summary>
    /// The stripe colour is a literal, not derived from CoverColor, so recolouring the cover means
    /// choosing both.
    /// </summary>
    public readonly Material Cover = new("WagonCover", CoverColor) { Pattern = SurfacePattern.Stripes, PatternColor = Color.FromHex(0x245A94), PatternScale = 1.4f, Texture = SurfaceTextures.Concrete.Sprite, TextureScale = 0.5f, Bevel = 0.05f };
    public readonly Material Rail = new("Rail", RailColor) { Texture = SurfaceTextures.ScratchedMetal.Sprite, TextureScale = 0.5f, Bevel = 0.02f };
    public readonly Material Sleeper = new("RailSleeper", SleeperColor) { Texture = SurfaceTextures.WoodGrain.Sprite, TextureScale = 0.8f, Bevel = 0.03f };
    /// <summary>
    /// From here on the base colours are literals, with no static field for other code to read.
    /// </summary>
    public readonly Material Platform = new("StationPlatform", Color.FromHex(0xC9BFA8)) { Pattern = SurfacePattern.Checker, PatternColor = Color.FromHex(0xB8AD94), PatternScale = 1f, Texture = SurfaceTextures.Concrete.Sprite, TextureScale = 0.4f, Bevel = 0.06f };
    public readonly Material Roof = new("StationRoof", Color.FromHex(0xB23A3A)) { Texture = SurfaceTextures.Corrugation.Sprite, TextureScale = 0.5f, Bevel = 0.04f };
    public readonly Material Post = new("StationPost", Color.FromHex(0xF2F2EE)) { Texture = SurfaceTextures.WornPaint.Sprite, Bevel = 0.03f };
}
