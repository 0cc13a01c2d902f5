/*
 * Gathers the surfaces and bare colours of one food shredder in a single object. Field
 * initialisers fill it on construction, so the texture sprites are read at that moment. Each new
 * instance makes its own materials, and readonly fixes only the reference: a material's properties
 * can still be changed in place.
 */
using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Surfaces;

namespace Yardworks.Processing.FoodShredders;

/// <summary>Materials of one food shredder. The belts' and tubes' are its own: offsets scroll and tube values change.</summary>
internal sealed class FoodShredderLook
{
    public readonly Material Vat = new("FoodVat", Color.FromHex(0x3FA7D6)) { Texture = SurfaceTextures.ScratchedMetal.Sprite, TextureScale = 0.5f, Bevel = 0.06f };
    /// <summary>
    /// Dark stripes on the same yellow as Warning, which has none.
    /// </summary>
    public readonly Material VatRim = new("FoodVatRim", Color.FromHex(0xF6C026)) { Pattern = SurfacePattern.Stripes, PatternColor = Color.FromHex(0x2B2B2B), PatternScale = 1.5f, Texture = SurfaceTextures.ScratchedMetal.Sprite, TextureScale = 0.5f, Bevel = 0.03f };
    public readonly Material Frame = new("FoodFrame", Color.FromHex(0x4A5563)) { Texture = SurfaceTextures.ScratchedMetal.Sprite, TextureScale = 0.5f, Bevel = 0.05f };
    public readonly Material PressHead = new("FoodPressHead", Color.FromHex(0x59C173)) { Texture = SurfaceTextures.WornPaint.Sprite, TextureScale = 0.5f, Bevel = 0.05f };
    public readonly Material Warning = new("FoodWarning", Color.FromHex(0xF6C026)) { Texture = SurfaceTextures.WornPaint.Sprite, TextureScale = 0.5f, Bevel = 0.04f };
    public readonly Material Belt = new("FoodBelt", Color.FromHex(0x2F343B)) { Pattern = SurfacePattern.Stripes, PatternColor = Color.FromHex(0x5B626C), PatternScale = 1.2f, Texture = SurfaceTextures.Tread.Sprite, TextureScale = 0.8f };
    /// <summary>
    /// Same values as Belt but a separate object, so scrolling one belt's offset leaves the other's
    /// alone; one shared material would move both together.
    /// </summary>
    public readonly Material SecondBelt = new("FoodBeltSecond", Color.FromHex(0x2F343B)) { Pattern = SurfacePattern.Stripes, PatternColor = Color.FromHex(0x5B626C), PatternScale = 1.2f, Texture = SurfaceTextures.Tread.Sprite, TextureScale = 0.8f };
    public readonly Material Tube = new("FoodTube", Color.FromHex(0xCFE8F5, 0.45f));
    /// <summary>
    /// Alpha 0.25 against Tube's 0.45, so it shows fainter.
    /// </summary>
    public readonly Material InnerTube = new("FoodInnerTube", Color.FromHex(0xE8F4FA, 0.25f));
    /// <summary>
    /// Starts out identical to Tube; as its own object, it can change without altering Tube.
    /// </summary>
    public readonly Material FlowTube = new("FoodFlowTube", Color.FromHex(0xCFE8F5, 0.45f));
    public readonly Material Fluid = new("FoodFluid", Color.FromHex(0xF28C28));
    public readonly Material Ring = new("FoodTubeRing", Color.FromHex(0x9AA5B1)) { Texture = SurfaceTextures.ScratchedMetal.Sprite };
    public readonly Material Juice = new("FoodJuice", Color.FromHex(0xF7A13A));
    public readonly Material PulpGreen = new("FoodPulpGreen", Color.FromHex(0x8CC63F));
    public readonly Material PulpRed = new("FoodPulpRed", Color.FromHex(0xE0533D));
    public readonly Color Smoke = Color.FromHex(0xFFD9A8);
    public readonly Color Splash = Color.FromHex(0xFFB347);
    /// <summary>
    /// A bare colour, unlike PulpGreen and PulpRed, which are materials.
    /// </summary>
    public readonly Color Pulp = Color.FromHex(0x9BD14F);
}
