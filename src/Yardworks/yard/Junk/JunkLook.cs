using Yardworks.Engine.Rendering;

namespace Yardworks.Yard.Junk;

/// <summary>
/// The two looks of junk. Liftable junk is bright and too-heavy junk dark, so the two read apart
/// by brightness as well as hue; too-heavy junk also shakes when the magnet reaches it.
/// </summary>
public static class JunkLook
{
    public static Material MetalActive() => new("TrashActive", Color.FromHex(0xFFC93C));

    public static Material FoodActive() => new("FoodActive", Color.FromHex(0x8EF06B));

    public static Material Passive() => new("TrashPassive", Color.FromHex(0x4A4441));
}
