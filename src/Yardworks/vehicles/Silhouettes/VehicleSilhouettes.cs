using System.Numerics;
using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Parking;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Vehicles.Silhouettes;

/// <summary>The see-through shapes that stand on the lots of vehicles the player cannot drive.</summary>
public static class VehicleSilhouettes
{
    /// <summary>The silhouette of <paramref name="kind"/>; none for the crane, which is never locked.</summary>
    public static Template? For(DriverType kind) => kind switch
    {
        DriverType.Blender => Blender,
        DriverType.Saw => SawCar,
        DriverType.Shredder => ShredderCar,
        DriverType.Helicopter => Helicopter,
        _ => null,
    };

    private static readonly ParkingLook Look = new();

    private static readonly Template Blender = Silhouette("BlenderSilhouette", 1.8f,
        new("Body", PrimitiveMesh.Cylinder, new(0f, 2.2f, 0f), new(3f, 2.6f, 3f)),
        new("Nozzle", PrimitiveMesh.Cone, new(0f, 2f, 2.2f), new(1.2f, 1.8f, 1.2f), new(90f, 0f, 0f)),
        new("Bag", PrimitiveMesh.Sphere, new(0f, 2.4f, -2f), new(1.8f, 1.8f, 1.8f)));

    /// <summary>
    /// The blade is a cylinder 0.2 thin along Y; the 90 degree turn about Z lays that thin axis
    /// along X, so the disc stands upright, facing sideways.
    /// </summary>
    private static readonly Template SawCar = Silhouette("SawCarSilhouette", 2.4f,
        new("Body", PrimitiveMesh.Box, new(0f, 1.1f, -0.5f), new(3f, 1.6f, 4.5f)),
        new("Blade", PrimitiveMesh.Cylinder, new(0f, 1.3f, 2.4f), new(2.6f, 0.2f, 2.6f), new(0f, 0f, 90f)));

    /// <summary>
    /// The same turn lays the drum's 3 unit length along X, across the 3.2 wide body.
    /// </summary>
    private static readonly Template ShredderCar = Silhouette("ShredderCarSilhouette", 2.4f,
        new("Body", PrimitiveMesh.Box, new(0f, 1.2f, -1f), new(3.2f, 1.8f, 3.8f)),
        new("Drum", PrimitiveMesh.Cylinder, new(0f, 1f, 1.9f), new(1.4f, 3f, 1.4f), new(0f, 0f, 90f)));

    /// <summary>
    /// Radius 0 skips the shadow component altogether in the factory.
    /// </summary>
    private static readonly Template Helicopter = Silhouette("HelicopterSilhouette", 0f,
        new("Cabin", PrimitiveMesh.Sphere, new(0f, 1.6f, 0.6f), new(2.6f, 2.2f, 3f)),
        new("Tail", PrimitiveMesh.Box, new(0f, 1.8f, -2.4f), new(0.5f, 0.5f, 3.2f)),
        new("Rotor", PrimitiveMesh.Box, new(0f, 3f, 0.4f), new(7f, 0.1f, 0.4f)));

    /// <summary>A silhouette: its parts in the lot's see-through look, over a shadow unless <paramref name="shadowRadius"/> is 0.</summary>
    private static Template Silhouette(string name, float shadowRadius, params SilhouettePart[] parts) => new(name, (world, parent) =>
    {
        var root = new GameObject(world, name, parent);
        if (shadowRadius > 0f)
        {
            root.AddComponent(new BlobShadow { Radius = shadowRadius });
        }
        foreach (var part in parts)
        {
            Shapes.Part(root.Transform, part.Name, part.Mesh, Look.Silhouette, part.Position, part.Scale, part.Euler);
        }
        return root;
    });

    /// <summary>
    /// Position and scale are in the root's space; leaving out the rotation gives zero angles, so
    /// the part stays upright.
    /// </summary>
    private readonly record struct SilhouettePart(string Name, PrimitiveMesh Mesh, Vector3 Position, Vector3 Scale, Vector3 Euler = default);
}
