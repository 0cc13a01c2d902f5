using System.Numerics;
using Yardworks.Engine.Rendering;

namespace Yardworks.Yard.Surroundings;

/// <summary>
/// The colours and the light of one location's yard, so the five yards feel like different places:
/// the ground inside and beyond the fence, the fence, the props around it, and the sun and sky.
/// </summary>
public sealed record YardPalette(
    Color Sand,
    Color Patch,
    Color Worn,
    Color Crack,
    Color Track,
    Color Outside,
    Color OutsidePatch,
    Color Fence,
    Color FencePost,
    Color[] Containers,
    Color Shed,
    Color Roof,
    Color Scrap,
    Color Rust,
    Color Sky,
    Color SunColor,
    Color SkyLight,
    Color GroundLight,
    Vector3 TowardSun)
{
    /// <summary>The light this palette's yard is drawn under.</summary>
    public SceneLighting Lighting() => new()
    {
        TowardSun = TowardSun,
        SunColor = SunColor,
        SkyColor = SkyLight,
        GroundColor = GroundLight,
    };
}
