using Yardworks.Engine.Rendering;

namespace Yardworks.Processing.MetalShredders;

/// <summary>Materials of one metal shredder. The belt's is its own: its texture offset scrolls.</summary>
internal sealed class MetalShredderLook
{
    public readonly Material Hopper = new("ShredderHopper", Color.FromHex(0xE0533D));
    public readonly Material HopperRim = new("ShredderHopperRim", Color.FromHex(0xF6C026)) { Pattern = SurfacePattern.Stripes, PatternColor = Color.FromHex(0x2B2B2B), PatternScale = 1.5f };
    public readonly Material Frame = new("ShredderFrame", Color.FromHex(0x4A5563));
    public readonly Material Blade = new("ShredderBlade", Color.FromHex(0xB8C2CC));
    public readonly Material Tooth = new("ShredderTooth", Color.FromHex(0x6B7682));
    public readonly Material PressHead = new("ShredderPressHead", Color.FromHex(0xF6C026));
    public readonly Material Belt = new("ShredderBelt", Color.FromHex(0x2F343B)) { Pattern = SurfacePattern.Stripes, PatternColor = Color.FromHex(0x5B626C), PatternScale = 1.2f };
    public readonly Material SellPad = new("SellPad", Color.FromHex(0x3FB950)) { Pattern = SurfacePattern.Checker, PatternColor = Color.FromHex(0x2E8B3C), PatternScale = 0.8f };
    public readonly Material SellRim = new("SellRim", Color.FromHex(0x2B2B2B));
    public readonly Color Dust = Color.FromHex(0xC9B89A);
}
