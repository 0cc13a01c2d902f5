/*
 * Builds a fixed yard that the window test photographs twice, once early and once after the meshes
 * have settled. SmokeEntry calls Build in the child process when its first argument is Command.
 * Build sets up the camera and passes each shape to the Shape helper. Nothing here moves a shape
 * afterwards, and the comparison depends on that.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Raylib.Tests.Scene;

/// <summary>
/// Every kind of shape, turned, stretched, lit, unlit, textured and chamfered, standing still in front of the
/// camera: drawn one by one in its first frames and from merged GPU meshes once settled.
/// </summary>
public static class StillYardScene
{
    /// <summary>
    /// Must differ from SmokeEntry.Command, since the entry picks the scene by this word alone.
    /// </summary>
    public const string Command = "still-yard";

    public static void Build(World world)
    {
        using (world.Batch())
        {
            var camera = new GameObject(world, "Camera").AddComponent<Camera>();
            camera.ClearColor = Color.FromHex(0x9FD4F2);
            camera.Transform.Position = new Vector3(0f, 9f, -9f);
            camera.Transform.LocalEulerAngles = new Vector3(40f, 0f, 0f);
            var checks = Sprite.FromPixels("checks", 2, 2, [255, 255, 255, 255, 90, 90, 90, 255, 90, 90, 90, 255, 255, 255, 255, 255]);
            // The top of the ground lies at y = 0 (centre -0.25, height 0.5), and the other
            // heights are chosen from that: the crate, 1 high, is centred at 0.5.
            Shape(world, PrimitiveMesh.Box, new Material("Ground", Color.FromHex(0xEED9A4)), new Vector3(0f, -0.25f, 2f), new Vector3(14f, 0.5f, 12f), 0f);
            Shape(world, PrimitiveMesh.Box, new Material("Crate", Color.FromHex(0xC87A3A)), new Vector3(-4f, 0.5f, 0f), new Vector3(2f, 1f, 1f), 30f);
            Shape(world, PrimitiveMesh.Cylinder, new Material("Drum", Color.FromHex(0x3A6EA5)), new Vector3(-1.5f, 0.75f, 1f), new Vector3(1f, 1.5f, 1f), 0f);
            Shape(world, PrimitiveMesh.Sphere, new Material("Ball", Color.FromHex(0xE0533D)), new Vector3(1f, 0.6f, 0f), new Vector3(1.2f, 1.2f, 1.2f), 0f);
            Shape(world, PrimitiveMesh.Cone, new Material("Cone", Color.FromHex(0xF2A93B)), new Vector3(3.5f, 0.75f, 1f), new Vector3(1f, 1.5f, 1f), 0f);
            // Shape only takes a yaw, so the capsule's angles are replaced as a whole afterwards
            // to lay it on its side.
            Shape(world, PrimitiveMesh.Capsule, new Material("Pill", Color.FromHex(0x6BAA4F)), new Vector3(-3f, 0.5f, 4f), new Vector3(0.8f, 2.4f, 0.8f), 0f)
                .Transform.LocalEulerAngles = new Vector3(0f, 20f, 90f);
            // Raised 0.01 above the ground, because two surfaces at the same depth would flicker
            // through each other.
            Shape(world, PrimitiveMesh.Plane, new Material("Mark", Color.FromHex(0x58E07A)) { Unlit = true }, new Vector3(1f, 0.01f, 4f), new Vector3(2f, 1f, 2f), 45f);
            // The texture repeats by length, so at scale 2 the 3 by 1.5 top shows it 6 by 3 times.
            Shape(world, PrimitiveMesh.Box, new Material("Plate", Color.White) { Texture = checks, TextureScale = 2f }, new Vector3(4f, 0.5f, 4.5f), new Vector3(3f, 1f, 1.5f), -15f);
            Shape(world, PrimitiveMesh.Box, new Material("Bevelled", Color.FromHex(0x8C6A4A)) { Bevel = 0.15f }, new Vector3(-1f, 0.6f, -1.5f), new Vector3(2.4f, 1.2f, 1.2f), 10f);
        }
    }

    private static MeshRenderer Shape(World world, PrimitiveMesh mesh, Material material, Vector3 at, Vector3 size, float yaw)
    {
        var go = new GameObject(world, material.Name);
        go.Transform.LocalPosition = at;
        go.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var renderer = go.AddComponent(new MeshRenderer(mesh, material));
        renderer.Size = size;
        return renderer;
    }
}
