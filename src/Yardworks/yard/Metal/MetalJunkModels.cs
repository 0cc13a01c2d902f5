using Yardworks.Engine.Rendering;
using Yardworks.Yard.Junk;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Yard.Metal;

/// <summary>A chunky model per metal junk kind, each with its own silhouette from above.</summary>
internal static class MetalJunkModels
{
    public static JunkModel For(MetalJunkKind kind) => kind.Name switch
    {
        "Tyre" => Tyre,
        "Pipe" => Pipe,
        "Barrel" => Barrel,
        "Radiator" => Radiator,
        "Fridge" => Fridge,
        "Washer" => Washer,
        "Engine" => Engine,
        "Girders" => Girders,
        "CarBody" => CarBody,
        "Tank" => Tank,
        "Container" => Container,
        _ => Barrel,
    };

    private static readonly JunkModel Tyre = new(new(0f, 0.25f, 0f), new(1.4f, 0.5f, 1.4f), static (t, m) =>
    {
        Part(t, "Tread", PrimitiveMesh.Cylinder, m, new(0f, 0.18f, 0f), new(1.3f, 0.36f, 1.3f));
        Part(t, "Hub", PrimitiveMesh.Cylinder, m, new(0f, 0.22f, 0f), new(0.55f, 0.44f, 0.55f));
    });

    private static readonly JunkModel Pipe = new(new(0f, 0.35f, 0f), new(3.2f, 0.7f, 0.8f), static (t, m) =>
    {
        Roll(t, "Tube", m, new(0f, 0.32f, 0f), 0.62f, 3f);
        Roll(t, "Flange", m, new(1.35f, 0.36f, 0f), 0.9f, 0.2f);
        Roll(t, "Elbow", m, new(-1.4f, 0.32f, 0.25f), 0.66f, 0.35f);
    });

    private static readonly JunkModel Barrel = new(new(0f, 0.65f, 0f), new(1.2f, 1.3f, 1.2f), static (t, m) =>
    {
        Part(t, "Drum", PrimitiveMesh.Cylinder, m, new(0f, 0.62f, 0f), new(1.05f, 1.24f, 1.05f));
        Part(t, "RimLow", PrimitiveMesh.Cylinder, m, new(0f, 0.4f, 0f), new(1.15f, 0.1f, 1.15f));
        Part(t, "RimHigh", PrimitiveMesh.Cylinder, m, new(0f, 0.86f, 0f), new(1.15f, 0.1f, 1.15f));
    });

    private static readonly JunkModel Radiator = new(new(0f, 0.55f, 0f), new(1.9f, 1.1f, 0.6f), static (t, m) =>
    {
        Part(t, "Frame", PrimitiveMesh.Box, m, new(0f, 0.55f, 0f), new(1.8f, 1.05f, 0.25f));
        for (var i = 0; i < 4; i++)
        {
            Part(t, "Fin", PrimitiveMesh.Box, m, new(-0.66f + i * 0.44f, 0.55f, 0.12f), new(0.16f, 1.1f, 0.4f));
        }
    });

    private static readonly JunkModel Fridge = new(new(0f, 0.95f, 0f), new(1.1f, 1.9f, 1f), static (t, m) =>
    {
        Part(t, "Cabinet", PrimitiveMesh.Box, m, new(0f, 0.95f, 0f), new(1f, 1.9f, 0.9f));
        Part(t, "FreezerDoor", PrimitiveMesh.Box, m, new(0f, 1.55f, 0.48f), new(0.96f, 0.6f, 0.08f));
        Part(t, "Handle", PrimitiveMesh.Box, m, new(0.36f, 0.9f, 0.55f), new(0.08f, 0.7f, 0.08f));
    });

    private static readonly JunkModel Washer = new(new(0f, 0.6f, 0f), new(1.2f, 1.2f, 1.2f), static (t, m) =>
    {
        Part(t, "Case", PrimitiveMesh.Box, m, new(0f, 0.55f, 0f), new(1.1f, 1.1f, 1.1f));
        Part(t, "Porthole", PrimitiveMesh.Cylinder, m, new(0f, 0.5f, 0.58f), new(0.7f, 0.1f, 0.7f), new(90f, 0f, 0f));
        Part(t, "Panel", PrimitiveMesh.Box, m, new(0f, 1.12f, -0.2f), new(1.1f, 0.16f, 0.6f));
    });

    private static readonly JunkModel Engine = new(new(0f, 0.6f, 0f), new(1.7f, 1.2f, 1.3f), static (t, m) =>
    {
        Part(t, "Block", PrimitiveMesh.Box, m, new(0f, 0.45f, 0f), new(1.5f, 0.9f, 1f));
        for (var i = 0; i < 3; i++)
        {
            Part(t, "Cylinder", PrimitiveMesh.Cylinder, m, new(-0.45f + i * 0.45f, 1.02f, 0f), new(0.34f, 0.3f, 0.34f));
        }
        Part(t, "Manifold", PrimitiveMesh.Box, m, new(0f, 0.6f, 0.6f), new(1.3f, 0.25f, 0.2f));
    });

    private static readonly JunkModel Girders = new(new(0f, 0.55f, 0f), new(4.2f, 1.1f, 1.4f), static (t, m) =>
    {
        Part(t, "BeamLeft", PrimitiveMesh.Box, m, new(0f, 0.22f, -0.36f), new(4f, 0.44f, 0.44f));
        Part(t, "BeamRight", PrimitiveMesh.Box, m, new(0f, 0.22f, 0.36f), new(4f, 0.44f, 0.44f));
        Part(t, "BeamTop", PrimitiveMesh.Box, m, new(0.2f, 0.64f, 0f), new(3.6f, 0.4f, 0.44f), new(0f, 8f, 0f));
    });

    private static readonly JunkModel CarBody = new(new(0f, 0.8f, 0f), new(2f, 1.6f, 3.8f), static (t, m) =>
    {
        Part(t, "Hull", PrimitiveMesh.Box, m, new(0f, 0.65f, 0f), new(1.8f, 0.75f, 3.6f));
        Part(t, "Roof", PrimitiveMesh.Box, m, new(0f, 1.3f, -0.3f), new(1.55f, 0.6f, 1.8f));
        for (var i = 0; i < 4; i++)
        {
            var x = i % 2 == 0 ? -0.9f : 0.9f;
            var z = i < 2 ? -1.15f : 1.15f;
            Roll(t, "Wheel", m, new(x, 0.35f, z), 0.7f, 0.3f);
        }
    });

    private static readonly JunkModel Tank = new(new(0f, 1f, 0f), new(3.8f, 2f, 2.2f), static (t, m) =>
    {
        Roll(t, "Shell", m, new(0f, 1.05f, 0f), 1.9f, 3.4f);
        Roll(t, "CapLeft", m, new(-1.8f, 1.05f, 0f), 1.5f, 0.25f);
        Roll(t, "CapRight", m, new(1.8f, 1.05f, 0f), 1.5f, 0.25f);
        Part(t, "Saddle", PrimitiveMesh.Box, m, new(-1f, 0.15f, 0f), new(0.4f, 0.3f, 1.8f));
        Part(t, "Saddle", PrimitiveMesh.Box, m, new(1f, 0.15f, 0f), new(0.4f, 0.3f, 1.8f));
        Part(t, "Hatch", PrimitiveMesh.Cylinder, m, new(0f, 2.05f, 0f), new(0.6f, 0.2f, 0.6f));
    });

    private static readonly JunkModel Container = new(new(0f, 1.2f, 0f), new(5.2f, 2.4f, 2.4f), static (t, m) =>
    {
        Part(t, "Box", PrimitiveMesh.Box, m, new(0f, 1.15f, 0f), new(5f, 2.3f, 2.3f));
        for (var i = 0; i < 3; i++)
        {
            Part(t, "Rib", PrimitiveMesh.Box, m, new(-1.6f + i * 1.6f, 1.15f, 0f), new(0.18f, 2.4f, 2.42f));
        }
    });
}
