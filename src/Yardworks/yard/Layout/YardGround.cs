using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Yard.Layout;

/// <summary>The yard's ground: packed sand over the whole area and a worn track from the spawn point into the junk.</summary>
public static class YardGround
{
    public const float TrackWidth = 8f;

    private static readonly Material Sand = new("YardSand", Color.FromHex(0xD8C08E)) { Pattern = SurfacePattern.Checker, PatternColor = Color.FromHex(0xD2B985), PatternScale = 0.125f };
    private static readonly Material Track = new("YardTrack", Color.FromHex(0xB79C6B));

    public static GameObject Build(World world, Transform parent, YardGroundArea area, YardSpot spawn)
    {
        var ground = Part(parent, "YardGround", PrimitiveMesh.Plane, Sand, area.Center, area.Size + Vector3.UnitY);
        var length = area.MaxZ - spawn.Z;
        Part(ground.Transform, "Track", PrimitiveMesh.Plane, Track, new Vector3(spawn.X, 0.01f, spawn.Z + length * 0.5f) - area.Center, new Vector3(TrackWidth, 1f, length));
        return ground;
    }
}
