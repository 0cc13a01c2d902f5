/*
 * Holds the colours, textures and patterns that the parking builders paint with. Each field is
 * built once per instance, and the builders take the instance as an argument, so everything built
 * from one look shares its material objects. Several materials serve more than one shape, so a
 * change to one can show on both the lots and the upgrade pad.
 */
using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Surfaces;

namespace Yardworks.Parking;

/// <summary>Materials of one parking area.</summary>
internal sealed class ParkingLook
{
    public readonly Material Asphalt = new("ParkingAsphalt", Color.FromHex(0x4A4F57)) { Texture = SurfaceTextures.Asphalt.Sprite, TextureScale = 0.5f };
    /// <summary>
    /// Shared by a lot's side lines, its letter and the arrow on the upgrade pad.
    /// </summary>
    public readonly Material Paint = new("ParkingPaint", Color.FromHex(0xF2F2EE));
    public readonly Material Barrier = new("ParkingBarrier", Color.FromHex(0xE23B2E)) { Pattern = SurfacePattern.Stripes, PatternColor = Color.White, PatternScale = 1.5f, Texture = SurfaceTextures.WornPaint.Sprite, TextureScale = 0.5f, Bevel = 0.04f };
    /// <summary>
    /// Used for the barrier's posts and also for the kerb around the upgrade pad.
    /// </summary>
    public readonly Material Post = new("ParkingPost", Color.FromHex(0x30343A)) { Texture = SurfaceTextures.WornPaint.Sprite, Bevel = 0.03f };
    public readonly Material Scaffold = new("BuildScaffold", Color.FromHex(0xF4B41A)) { Texture = SurfaceTextures.WornPaint.Sprite, Bevel = 0.03f };
    public readonly Material Crate = new("BuildCrate", Color.FromHex(0xA8743A)) { Texture = SurfaceTextures.Planks.Sprite, Bevel = 0.05f };
    public readonly Material Closed = new("ShredderClosed", Color.FromHex(0xD7263D)) { Unlit = true };
    public readonly Material Kerb = new("ParkingKerb", Color.FromHex(0xC9CDD2)) { Texture = SurfaceTextures.Concrete.Sprite, TextureScale = 0.5f, Bevel = 0.04f };
    /// <summary>
    /// Covers the striped ends of a lot's kerb and the upgrade pad's border, so the stripe scale
    /// has to suit both sizes.
    /// </summary>
    public readonly Material Hazard = new("ParkingHazard", Color.FromHex(0xFFC629)) { Pattern = SurfacePattern.Stripes, PatternColor = Color.FromHex(0x2B2D31), PatternScale = 1.6f, Texture = SurfaceTextures.WornPaint.Sprite, TextureScale = 0.5f, Bevel = 0.04f };
    public readonly Material PadPanel = new("UpgradePad", Color.FromHex(0x2E9BFF)) { Texture = SurfaceTextures.ScratchedMetal.Sprite, TextureScale = 0.5f, Bevel = 0.04f };
    public readonly Material PadInset = new("UpgradePadInset", Color.FromHex(0x1B6FC0)) { Texture = SurfaceTextures.ScratchedMetal.Sprite, TextureScale = 0.5f, Bevel = 0.03f };
    public readonly Material Silhouette = new("VehicleSilhouette", Color.FromHex(0x8A93A0, 0.55f)) { Unlit = true };
}
