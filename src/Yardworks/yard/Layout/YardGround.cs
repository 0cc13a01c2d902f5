using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Surfaces;
using Yardworks.Yard.Surroundings;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Yard.Layout;

/// <summary>
/// The yard's ground: packed sand with lighter and darker patches and a few cracks, a worn track
/// with tyre ruts from the spawn point into the junk, and the land beyond the fence out to the
/// horizon. Details lie a few thousandths above the sand and below the parking lots' asphalt.
/// </summary>
public static class YardGround
{
    public const float TrackWidth = 8f;

    /// <summary>How far the land beyond the yard runs, enough to fill every view of the camera.</summary>
    public const float Beyond = 160f;

    private const float PatchHeight = 0.003f;
    private const float TrackHeight = 0.005f;
    private const float MarkHeight = 0.007f;
    private const float SandPerPatch = 160f;
    private const float Flat = 0.001f;
    private const float SandPerCrack = 260f;

    public static GameObject Build(World world, Transform parent, YardGroundArea area, YardSpot spawn, YardPalette palette, int seed)
    {
        var ground = Part(parent, "YardGround", PrimitiveMesh.Plane, new Material("YardSand", palette.Sand) { Texture = SurfaceTextures.Grit.Sprite, TextureScale = 0.2f }, area.Center, area.Size + Vector3.UnitY);
        var t = ground.Transform;
        var random = new Random(seed);
        Patches(t, area, random, palette);
        Track(t, area, spawn, palette);
        Cracks(t, area, random, palette);
        Outside(parent, area, random, palette);
        return ground;
    }

    private static void Patches(Transform ground, YardGroundArea area, Random random, YardPalette palette)
    {
        // Soft-edged looking: round and close to the sand's own colour.
        Material[] looks =
        [
            new("YardPatch", Color.Lerp(palette.Sand, palette.Patch, 0.6f)) { Texture = SurfaceTextures.Grit.Sprite, TextureScale = 0.2f },
            new("YardWorn", Color.Lerp(palette.Sand, palette.Worn, 0.6f)) { Texture = SurfaceTextures.Grit.Sprite, TextureScale = 0.2f },
        ];
        var count = (int)(area.Size.X * area.Size.Z / SandPerPatch);
        for (var i = 0; i < count; i++)
        {
            var size = new Vector3(Between(random, 4f, 11f), Flat, Between(random, 3f, 8f));
            Part(ground, "Patch", PrimitiveMesh.Cylinder, looks[i % looks.Length], Inside(random, area, size.X * 0.5f) with { Y = PatchHeight }, size, new(0f, Between(random, 0f, 180f), 0f));
        }
    }

    private static void Track(Transform ground, YardGroundArea area, YardSpot spawn, YardPalette palette)
    {
        var length = area.MaxZ - spawn.Z;
        var centre = new Vector3(spawn.X, TrackHeight, spawn.Z + length * 0.5f) - area.Center;
        Part(ground, "Track", PrimitiveMesh.Plane, new Material("YardTrack", palette.Track) { Texture = SurfaceTextures.Grit.Sprite, TextureScale = 0.25f }, centre, new Vector3(TrackWidth, 1f, length));
        var rut = new Material("YardRut", Color.Lerp(palette.Track, palette.Crack, 0.5f)) { Texture = SurfaceTextures.Tread.Sprite, TextureScale = 1.4f };
        for (var side = -1; side <= 1; side += 2)
        {
            Part(ground, "Rut", PrimitiveMesh.Plane, rut, centre + new Vector3(side * TrackWidth * 0.22f, MarkHeight - TrackHeight, 0f), new Vector3(0.7f, 1f, length));
        }
    }

    private static void Cracks(Transform ground, YardGroundArea area, Random random, YardPalette palette)
    {
        var crack = new Material("YardCrack", palette.Crack);
        var count = (int)(area.Size.X * area.Size.Z / SandPerCrack);
        for (var i = 0; i < count; i++)
        {
            var at = Inside(random, area, 3f) with { Y = MarkHeight };
            var yaw = Between(random, 0f, 180f);
            // A crack forks once: two thin strips from one point.
            Part(ground, "Crack", PrimitiveMesh.Plane, crack, at, new Vector3(0.16f, 1f, Between(random, 2f, 4.5f)), new(0f, yaw, 0f));
            Part(ground, "Crack", PrimitiveMesh.Plane, crack, at + new Vector3(0.4f, 0f, 0.6f), new Vector3(0.12f, 1f, Between(random, 1f, 2.5f)), new(0f, yaw + 35f, 0f));
        }
    }

    /// <summary>Four strips around the yard (so no pixel is drawn twice), with a few darker patches of their own.</summary>
    private static void Outside(Transform parent, YardGroundArea area, Random random, YardPalette palette)
    {
        var land = new Material("OutsideLand", palette.Outside) { Texture = SurfaceTextures.Grit.Sprite, TextureScale = 0.1f };
        var width = area.Size.X + 2f * Beyond;
        Part(parent, "LandNorth", PrimitiveMesh.Plane, land, new((area.MinX + area.MaxX) * 0.5f, 0f, area.MaxZ + Beyond * 0.5f), new(width, 1f, Beyond));
        Part(parent, "LandSouth", PrimitiveMesh.Plane, land, new((area.MinX + area.MaxX) * 0.5f, 0f, area.MinZ - Beyond * 0.5f), new(width, 1f, Beyond));
        Part(parent, "LandWest", PrimitiveMesh.Plane, land, new(area.MinX - Beyond * 0.5f, 0f, area.Center.Z), new(Beyond, 1f, area.Size.Z));
        Part(parent, "LandEast", PrimitiveMesh.Plane, land, new(area.MaxX + Beyond * 0.5f, 0f, area.Center.Z), new(Beyond, 1f, area.Size.Z));
        var patch = new Material("OutsidePatch", palette.OutsidePatch) { Texture = SurfaceTextures.Grit.Sprite, TextureScale = 0.1f };
        var perimeter = 2f * (area.Size.X + area.Size.Z);
        for (var i = 0; i < (int)(perimeter / 12f); i++)
        {
            var size = new Vector3(Between(random, 6f, 16f), Flat, Between(random, 5f, 12f));
            Part(parent, "OutsidePatch", PrimitiveMesh.Cylinder, patch, YardRing.Around(random, area, 6f, 40f) with { Y = PatchHeight }, size, new(0f, Between(random, 0f, 180f), 0f));
        }
    }

    /// <summary>A point on the ground (relative to its centre) at least <paramref name="margin"/> inside the edges.</summary>
    private static Vector3 Inside(Random random, YardGroundArea area, float margin) =>
        new(Between(random, area.MinX + margin, area.MaxX - margin) - area.Center.X, 0f, Between(random, area.MinZ + margin, area.MaxZ - margin) - area.Center.Z);

    private static float Between(Random random, float from, float to) => from + (float)random.NextDouble() * (to - from);
}
