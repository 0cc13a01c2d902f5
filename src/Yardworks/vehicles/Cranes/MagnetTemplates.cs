/*
 * Builds the crane's three magnet objects in code. When a template's function runs, it calls Root
 * for an object with a trigger box and a load tool, then Draw once per visible part, and returns
 * that object. Sizes and offsets are plain numbers in each template, so the drawn shape and the
 * trigger volume must be kept in step by hand. The materials are static and shared, so altering
 * one at run time changes each magnet that uses it.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Surfaces;
using Yardworks.Vehicles.Load;

namespace Yardworks.Vehicles.Cranes;

/// <summary>
/// The magnets of the crane's range evolutions, named as the range table names them. Each carries
/// its load container and its own volume (the shredder's drop point reacts to it); a later magnet
/// is larger and holds its load in a wider cloud. A magnet's children are the items it carries,
/// so its shape is drawn by renderers on the magnet object itself.
/// </summary>
public static class MagnetTemplates
{
    private static readonly Material Steel = new("MagnetSteel", Color.FromHex(0x6B7683)) { Texture = SurfaceTextures.ScratchedMetal.Sprite, Bevel = 0.03f };
    private static readonly Material Red = new("MagnetRed", Color.FromHex(0xC8324A)) { Texture = SurfaceTextures.WornPaint.Sprite, Bevel = 0.03f };
    private static readonly Material Copper = new("MagnetCopper", Color.FromHex(0xC87533));
    private static readonly Material Glow = new("MagnetGlow", Color.FromHex(0x7FE7FF)) { Unlit = true };
    private static readonly Material Band = new("MagnetBand", Color.FromHex(0xFFD23F)) { Texture = SurfaceTextures.WornPaint.Sprite };
    private static readonly Material Face = new("MagnetFace", Color.FromHex(0x3A3F46)) { Texture = SurfaceTextures.ScratchedMetal.Sprite };
    private static readonly Material Hazard = new("MagnetHazard", Color.FromHex(0xFFD23F)) { Pattern = SurfacePattern.Stripes, PatternColor = Color.FromHex(0x222222), PatternScale = 2f, Texture = SurfaceTextures.WornPaint.Sprite };

    public static readonly Template Magnet0 = new("Magnet_0", static (world, parent) =>
    {
        // The volume is 0.05 wider than the 1.6 body on each side, so it reaches just past the
        // drawn edge.
        var root = Root(world, parent, "Magnet_0", sphereRadius: 0.8f, cloudSlots: 6, volume: new(1.7f, 0.6f, 1.7f));
        Draw(root, PrimitiveMesh.Cylinder, Red, Vector3.Zero, new(1.6f, 0.4f, 1.6f));
        // Slightly wider than the body (1.64 against 1.6); at equal or smaller width the stripe
        // would be lost inside it.
        Draw(root, PrimitiveMesh.Cylinder, Band, Vector3.Zero, new(1.64f, 0.12f, 1.64f));
        Draw(root, PrimitiveMesh.Cylinder, Face, new(0f, -0.2f, 0f), new(1.3f, 0.06f, 1.3f));
        Draw(root, PrimitiveMesh.Cylinder, Steel, new(0f, 0.32f, 0f), new(0.6f, 0.3f, 0.6f));
        Draw(root, PrimitiveMesh.Box, Steel, new(0f, 0.54f, 0f), new(0.14f, 0.2f, 0.34f));
        return root;
    });

    public static readonly Template Magnet1 = new("Magnet_1", static (world, parent) =>
    {
        var root = Root(world, parent, "Magnet_1", sphereRadius: 1.1f, cloudSlots: 9, volume: new(2.3f, 0.8f, 2.3f));
        Draw(root, PrimitiveMesh.Cylinder, Steel, Vector3.Zero, new(2.1f, 0.45f, 2.1f));
        Draw(root, PrimitiveMesh.Cylinder, Red, new(0f, -0.12f, 0f), new(2.25f, 0.2f, 2.25f));
        // Narrower than the red rim (2.14 against 2.25), so it is raised to stay visible above it.
        Draw(root, PrimitiveMesh.Cylinder, Band, new(0f, 0.05f, 0f), new(2.14f, 0.1f, 2.14f));
        for (var i = 0; i < 3; i++)
        {
            // A third of a full turn per coil: 0, 120 and 240 degrees. With radius 0.55 the second
            // lands near x -0.275, z 0.476.
            var angle = i * MathF.Tau / 3f;
            Draw(root, PrimitiveMesh.Cylinder, Copper, new(MathF.Cos(angle) * 0.55f, 0.4f, MathF.Sin(angle) * 0.55f), new(0.45f, 0.4f, 0.45f));
        }
        return root;
    });

    public static readonly Template Magnet2 = new("Magnet_2", static (world, parent) =>
    {
        // Oblong like its body: 2.6 by 1.8 plus 0.1 on each side gives 2.8 by 2.
        var root = Root(world, parent, "Magnet_2", sphereRadius: 1.4f, cloudSlots: 12, volume: new(2.8f, 0.9f, 2f));
        Draw(root, PrimitiveMesh.Box, Hazard, Vector3.Zero, new(2.6f, 0.5f, 1.8f));
        Draw(root, PrimitiveMesh.Cylinder, Copper, new(-0.6f, 0.5f, 0f), new(0.6f, 0.5f, 0.6f));
        Draw(root, PrimitiveMesh.Cylinder, Copper, new(0.6f, 0.5f, 0f), new(0.6f, 0.5f, 0.6f));
        Draw(root, PrimitiveMesh.Box, Glow, new(0f, -0.28f, 0f), new(2.4f, 0.06f, 1.6f));
        return root;
    });

    /// <summary>
    /// Must stay below the three templates: static fields are initialised from top to bottom, so
    /// placed above them it would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<Template> All = [Magnet0, Magnet1, Magnet2];

    private static GameObject Root(World world, Transform? parent, string name, float sphereRadius, int cloudSlots, Vector3 volume)
    {
        var root = new GameObject(world, name, parent);
        var box = root.AddComponent(new BoxCollider { IsTrigger = true, Size = volume });
        // The box is created first because the tool keeps a reference to it. The length of kids is
        // fixed here by cloudSlots, and its entries start at zero.
        root.AddComponent(new MagnetVehicleTool { _boxCollider = box, sphereRadius = sphereRadius, kids = new Vector3[cloudSlots] });
        return root;
    }

    /// <summary>
    /// Each call adds another renderer to the same object, so a part is placed by its offset, not
    /// by a transform of its own.
    /// </summary>
    private static void Draw(GameObject magnet, PrimitiveMesh mesh, Material material, Vector3 offset, Vector3 size) =>
        magnet.AddComponent(new MeshRenderer(mesh, material) { Offset = offset, Size = size });
}
