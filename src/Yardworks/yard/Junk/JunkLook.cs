using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Surfaces;

namespace Yardworks.Yard.Junk;

/// <summary>
/// The two looks of junk. Liftable junk is bright and too-heavy junk dark, so the two read apart
/// by brightness as well as hue; too-heavy junk also shakes when the magnet reaches it. The look
/// paints an item's body; its trim (<see cref="JunkTrim"/>) darkens along with the too-heavy look.
/// </summary>
public static class JunkLook
{
    public static readonly Color PassiveColor = Color.FromHex(0x4A4441);

    private const string DarkensTrim = "DarkensTrim";

    public static Material MetalActive() => new("TrashActive", Color.FromHex(0xFFC93C)) { Texture = SurfaceTextures.WornPaint.Sprite, Bevel = 0.04f };

    public static Material FoodActive() => new("FoodActive", Color.FromHex(0x8EF06B));

    public static Material Passive()
    {
        var passive = new Material("TrashPassive", PassiveColor) { Texture = SurfaceTextures.WornPaint.Sprite, Bevel = 0.04f };
        passive.SetFloat(DarkensTrim, 1f);
        return passive;
    }

    /// <summary>Whether trim shown beside <paramref name="look"/> takes its dark twin.</summary>
    public static bool Darkens(Material look) => look.GetFloat(DarkensTrim) > 0f;
}
