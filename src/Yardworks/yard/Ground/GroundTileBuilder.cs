/*
 * Lays out one lot's ground under an empty object at the lot's centre, with every position
 * relative to that centre. Build also fills the fields that GroundTile works from later: its Start
 * hides the renderers listed here, and its day check destroys the decorations. The lists therefore
 * have to be filled before Start runs.
 */
using System.Numerics;
using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Yard.Ground;

/// <summary>A gravel tile with corner markers (hidden when the location starts), a parking marker and a few crates and tyres as decorations.</summary>
internal static class GroundTileBuilder
{
    public static GroundTile Build(Transform parent, EnclosurePlan.Lot lot)
    {
        var tile = Empty(parent, "GroundTile", lot.Center);
        var ground = tile.AddComponent<GroundTile>();
        ground._day = lot.TileDay;
        // A tile of the location's first day is there from the start.
        ground.defaultTile = DayCalendar.LocationOfDay(lot.TileDay - 1) != lot.Location;
        Part(tile.Transform, "Gravel", PrimitiveMesh.Plane, GroundLook.Gravel, new Vector3(0f, 0.02f, 0f), new Vector3(lot.Size.X, 1f, lot.Size.Y));

        var half = new Vector3(lot.Size.X * 0.5f, 0f, lot.Size.Y * 0.5f);
        for (var corner = 0; corner < 4; corner++)
        {
            // The corner's lowest bit picks the X side and its upper bit the Z side: 0 is
            // south-west, 1 south-east, 2 north-west, 3 north-east.
            var at = new Vector3(corner % 2 == 0 ? -half.X : half.X, 0.5f, corner < 2 ? -half.Z : half.Z);
            ground._meshRenderers.Add(Part(tile.Transform, "Marker", PrimitiveMesh.Box, GroundLook.Marker, at, new Vector3(0.4f, 1f, 0.4f)).GetComponent<MeshRenderer>()!);
        }
        // It lies 0.01 above the gravel so the two planes don't coincide, and is centred 2 units
        // inside the south edge, in line with the fence's gate.
        ground._parkingMeshRenderers.Add(Part(tile.Transform, "ParkingMarker", PrimitiveMesh.Plane, GroundLook.Marker, new Vector3(0f, 0.03f, -half.Z + 2f), new Vector3(3f, 1f, 3f)).GetComponent<MeshRenderer>()!);

        // One parent holds the decorations, so GroundTile can remove them all by destroying a
        // single object.
        var decors = Empty(tile.Transform, "Decors", Vector3.Zero);
        Part(decors.Transform, "Crate", PrimitiveMesh.Box, GroundLook.Crate, new Vector3(-half.X * 0.45f, 0.8f, half.Z * 0.4f), new Vector3(1.6f), new Vector3(0f, 20f, 0f));
        Part(decors.Transform, "Crate", PrimitiveMesh.Box, GroundLook.Crate, new Vector3(-half.X * 0.45f + 1.9f, 0.7f, half.Z * 0.45f), new Vector3(1.4f), new Vector3(0f, -10f, 0f));
        // This crate rests on the first one, whose top is at 0.8 + 0.8 = 1.6; its own underside is
        // at 2.2 - 0.6 = 1.6.
        Part(decors.Transform, "Crate", PrimitiveMesh.Box, GroundLook.Crate, new Vector3(-half.X * 0.45f + 0.8f, 2.2f, half.Z * 0.42f), new Vector3(1.2f), new Vector3(0f, 35f, 0f));
        Part(decors.Transform, "Tyres", PrimitiveMesh.Cylinder, GroundLook.Tyre, new Vector3(half.X * 0.45f, 0.6f, -half.Z * 0.3f), new Vector3(2f, 1.2f, 2f));
        ground.decors = decors;
        return ground;
    }
}
