using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Vehicles.Cranes;

/// <summary>
/// The small parts that make a crane read as a machine from the play camera above and behind it:
/// bumpers with a striped rear, tail lights, a deck plate, the cab's roof and rear window, hubcaps
/// and the boom's cross braces. Looks only: nothing here is touched by the simulation.
/// </summary>
internal static class CraneDetails
{
    public static void AddToChassis(Transform t, CraneBlueprint b, CraneLook look, Vector3 cab, Vector3 cabSize)
    {
        var w = b.Chassis.X;
        var l = b.Chassis.Z;
        var bumperY = CraneBlueprint.Clearance + 0.2f;
        // Turned a quarter so the stripes run across the crane's width.
        Part(t, "BumperRear", PrimitiveMesh.Box, look.Hazard, new(0f, bumperY, -l * 0.5f - 0.12f), new(0.26f, 0.4f, w + 0.1f), new(0f, 90f, 0f));
        Part(t, "BumperFront", PrimitiveMesh.Box, look.Trim, new(0f, bumperY, l * 0.5f + 0.12f), new(w + 0.1f, 0.4f, 0.26f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Part(t, "TailLight", PrimitiveMesh.Box, CraneLook.TailLight, new(side * (w * 0.5f - 0.25f), bumperY + 0.05f, -l * 0.5f - 0.26f), new(0.3f, 0.16f, 0.04f));
        }
        Part(t, "DeckPlate", PrimitiveMesh.Box, CraneLook.DeckPlate, new(w * 0.2f, b.DeckHeight + 0.02f, -l * 0.18f), new(w * 0.55f, 0.04f, l * 0.5f));
        Part(t, "CabRoof", PrimitiveMesh.Box, look.Trim, cab + new Vector3(0f, cabSize.Y * 0.5f + 0.05f, 0f), new(cabSize.X + 0.1f, 0.1f, cabSize.Z + 0.1f));
        Part(t, "RearWindow", PrimitiveMesh.Box, CraneLook.Glass, cab + new Vector3(0f, 0.15f, -cabSize.Z * 0.5f - 0.02f), new(cabSize.X - 0.2f, 0.45f, 0.05f));
        Part(t, "SideWindow", PrimitiveMesh.Box, CraneLook.Glass, cab + new Vector3(-cabSize.X * 0.5f - 0.02f, 0.15f, 0.05f), new(0.05f, 0.45f, cabSize.Z - 0.4f));
    }

    /// <summary>A steel cap on the outer face of each wheel of a wheeled crane.</summary>
    public static void AddHubcap(Transform t, Vector3 wheel, float side) =>
        Roll(t, "Hubcap", CraneLook.Steel, wheel + new Vector3(side * 0.21f, 0f, 0f), 0.45f, 0.04f);

    /// <summary>Cross braces along the top of the boom (or between twin booms) in the trim colour, so it reads as a lattice.</summary>
    public static void AddBraces(Transform arm, Vector3 middle, float length, float tilt, bool twin)
    {
        var spine = Empty(arm, "BoomBraces", middle, new(0f, 0f, tilt)).Transform;
        var count = (int)MathF.Max(3f, MathF.Round(length / 1.3f));
        for (var i = 0; i < count; i++)
        {
            var x = -length * 0.4f + length * 0.8f * i / (count - 1);
            var size = twin ? new Vector3(0.12f, 0.12f, 0.62f) : new Vector3(0.12f, 0.06f, 0.46f);
            Part(spine, "Brace", PrimitiveMesh.Box, CraneLook.Brace, new(x, twin ? 0f : 0.22f, 0f), size, new(0f, twin ? 0f : 30f, 0f));
        }
    }
}
