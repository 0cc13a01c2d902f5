/*
 * Maps a vehicle kind to a template that builds a rough model of it from primitive shapes. Each
 * template's delegate creates a root under the given parent, hangs the parts on the root's
 * transform and returns the root. SilhouetteDriverSetup stores the template in a driver, whose
 * PutSilhouette passes it to the parking lot.
 */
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

    /// <summary>
    /// One look shared by the four templates; their static lambdas capture nothing and read this
    /// field when they run.
    /// </summary>
    private static readonly ParkingLook Look = new();

    /// <summary>
    /// Nozzle and bag sit at opposite ends of the body, at Z 2.2 and -2, so the shape has a clear
    /// front.
    /// </summary>
    private static readonly Template Blender = new("BlenderSilhouette", static (world, parent) =>
    {
        var root = new GameObject(world, "BlenderSilhouette", parent);
        root.AddComponent(new BlobShadow { Radius = 1.8f });
        var t = root.Transform;
        Shapes.Part(t, "Body", PrimitiveMesh.Cylinder, Look.Silhouette, new(0f, 2.2f, 0f), new(3f, 2.6f, 3f));
        Shapes.Part(t, "Nozzle", PrimitiveMesh.Cone, Look.Silhouette, new(0f, 2f, 2.2f), new(1.2f, 1.8f, 1.2f), new(90f, 0f, 0f));
        Shapes.Part(t, "Bag", PrimitiveMesh.Sphere, Look.Silhouette, new(0f, 2.4f, -2f), new(1.8f, 1.8f, 1.8f));
        return root;
    });

    private static readonly Template SawCar = new("SawCarSilhouette", static (world, parent) =>
    {
        var root = new GameObject(world, "SawCarSilhouette", parent);
        root.AddComponent(new BlobShadow { Radius = 2.4f });
        var t = root.Transform;
        Shapes.Part(t, "Body", PrimitiveMesh.Box, Look.Silhouette, new(0f, 1.1f, -0.5f), new(3f, 1.6f, 4.5f));
        // The cylinder is only 0.2 along its axis; the 90 degree turn about Z lays that axis along
        // X, so the disc stands upright.
        Shapes.Part(t, "Blade", PrimitiveMesh.Cylinder, Look.Silhouette, new(0f, 1.3f, 2.4f), new(2.6f, 0.2f, 2.6f), new(0f, 0f, 90f));
        return root;
    });

    private static readonly Template ShredderCar = new("ShredderCarSilhouette", static (world, parent) =>
    {
        var root = new GameObject(world, "ShredderCarSilhouette", parent);
        root.AddComponent(new BlobShadow { Radius = 2.4f });
        var t = root.Transform;
        Shapes.Part(t, "Body", PrimitiveMesh.Box, Look.Silhouette, new(0f, 1.2f, -1f), new(3.2f, 1.8f, 3.8f));
        // The same turn lays the drum's length of 3 across the car, just inside the body's width
        // of 3.2.
        Shapes.Part(t, "Drum", PrimitiveMesh.Cylinder, Look.Silhouette, new(0f, 1f, 1.9f), new(1.4f, 3f, 1.4f), new(0f, 0f, 90f));
        return root;
    });

    /// <summary>
    /// Unlike the other three, this root gets no BlobShadow.
    /// </summary>
    private static readonly Template Helicopter = new("HelicopterSilhouette", static (world, parent) =>
    {
        var root = new GameObject(world, "HelicopterSilhouette", parent);
        var t = root.Transform;
        Shapes.Part(t, "Cabin", PrimitiveMesh.Sphere, Look.Silhouette, new(0f, 1.6f, 0.6f), new(2.6f, 2.2f, 3f));
        Shapes.Part(t, "Tail", PrimitiveMesh.Box, Look.Silhouette, new(0f, 1.8f, -2.4f), new(0.5f, 0.5f, 3.2f));
        Shapes.Part(t, "Rotor", PrimitiveMesh.Box, Look.Silhouette, new(0f, 3f, 0.4f), new(7f, 0.1f, 0.4f));
        return root;
    });
}
