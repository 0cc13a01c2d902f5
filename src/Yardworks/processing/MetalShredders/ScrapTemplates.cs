/*
 * Builds the list of templates for scrap pieces, each pairing a name with a function that makes
 * the piece in a given world under an optional parent. Create makes the materials first, and the
 * functions capture them. Each function gets a root carrying a Scrap component from Root, hangs
 * the visible shapes on it and returns it.
 */
using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Surfaces;

namespace Yardworks.Processing.MetalShredders;

/// <summary>The looks of the scrap pieces on the shredder's path: chunky bits of crushed metal.</summary>
public static class ScrapTemplates
{
    /// <summary>In registry order. The registry never draws the last entry, so the chunk and the plate ride the path.</summary>
    public static List<Template> Create()
    {
        // These five materials are made once per Create call, not per piece, so changing one at
        // run time shows on every piece that uses it.
        var rust = new Material("ScrapRust", Color.FromHex(0x9C5B3B)) { Texture = SurfaceTextures.Rust.Sprite, Bevel = 0.03f };
        var rustDark = new Material("ScrapRustDark", Color.FromHex(0x6E3F2A)) { Texture = SurfaceTextures.Rust.Sprite, Bevel = 0.03f };
        var steel = new Material("ScrapSteel", Color.FromHex(0x8E99A4)) { Texture = SurfaceTextures.ScratchedMetal.Sprite, Bevel = 0.03f };
        var pipe = new Material("ScrapPipe", Color.FromHex(0x5E6B78)) { Texture = SurfaceTextures.ScratchedMetal.Sprite };
        var copper = new Material("ScrapCopper", Color.FromHex(0xC57B3C)) { Texture = SurfaceTextures.ScratchedMetal.Sprite };
        return
        [
            new Template("Scrap_Chunk", (world, parent) =>
            {
                var root = Root(world, "Scrap_Chunk", parent);
                // The box is 0.5 high and centred at 0.25, so before its tilt it rests on the
                // root's origin.
                Shapes.Part(root.Transform, "Lump", PrimitiveMesh.Box, rust, new(0f, 0.25f, 0f), new(0.7f, 0.5f, 0.6f), new(0f, 20f, 8f));
                // Reaches 0.45 + 0.125 = 0.575, just above the lump's untilted top at 0.5, so it
                // breaks the outline.
                Shapes.Part(root.Transform, "Dent", PrimitiveMesh.Box, rustDark, new(0.15f, 0.45f, 0.05f), new(0.35f, 0.25f, 0.3f), new(0f, -15f, 0f));
                return root;
            }),
            new Template("Scrap_Plate", (world, parent) =>
            {
                var root = Root(world, "Scrap_Plate", parent);
                Shapes.Part(root.Transform, "Plate", PrimitiveMesh.Box, steel, new(0f, 0.1f, 0f), new(0.9f, 0.16f, 0.7f), new(6f, 30f, 0f));
                // The 90 degrees about Z lay the cylinder on its side across the plate.
                Shapes.Part(root.Transform, "Pipe", PrimitiveMesh.Cylinder, pipe, new(0f, 0.3f, 0f), new(0.22f, 0.8f, 0.22f), new(0f, -40f, 90f));
                return root;
            }),
            new Template("Scrap_Coil", (world, parent) =>
            {
                var root = Root(world, "Scrap_Coil", parent);
                Shapes.Part(root.Transform, "Coil", PrimitiveMesh.Cylinder, copper, new(0f, 0.3f, 0f), new(0.6f, 0.5f, 0.6f), new(90f, 0f, 0f));
                return root;
            }),
        ];
    }

    /// <summary>
    /// The Scrap component holds the weight and batch end and reports the arrival, so a new
    /// template should start from here too.
    /// </summary>
    private static GameObject Root(World world, string name, Transform? parent)
    {
        var root = new GameObject(world, name, parent);
        root.AddComponent<Scrap>();
        return root;
    }
}
