/*
 * Passes one frame between processes through a headerless binary file. Write turns the registry's
 * camera and meshes into right-handed values and stores them field by field; Read takes them back
 * in the same order and converts nothing. The layout exists only as the matching sequence of calls
 * in the two methods, so a change to one needs the same change in the other.
 */
using System.Numerics;
using Yardworks.Engine.Rendering;

namespace Yardworks.Bench.RealPlay;

/// <summary>
/// One frame's 3-D primitives as plain numbers (the camera, then each mesh's shape, placement and
/// colour), written by the game and read back by a peer that holds no game.
/// </summary>
internal sealed record FramePrimitives(Vector3 Eye, Vector3 Target, Vector3 Up, float FieldOfView, FramePrimitives.Shape[] Shapes)
{
    /// <summary>What the frame drawn from <paramref name="registry"/> holds, in Raylib's right-handed space.</summary>
    public static void Write(RenderRegistry registry, string path)
    {
        // A main camera must exist; without one the next line throws before the file is created.
        var camera = registry.MainCamera!;
        var t = camera.Transform;
        using var writer = new BinaryWriter(File.Create(path));
        Write(writer, PlainPrimitives.Mirror(t.Position));
        // The target is a point, one unit ahead of the eye, not a direction.
        Write(writer, PlainPrimitives.Mirror(t.Position + t.Forward));
        Write(writer, PlainPrimitives.Mirror(t.Up));
        writer.Write(camera.FieldOfView);
        writer.Write(registry.Meshes.Count);
        var mirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);
        for (var i = 0; i < registry.Meshes.Count; i++)
        {
            var renderer = registry.Meshes[i];
            writer.Write((int)renderer.Mesh);
            // Mirroring on both sides negates only the entries that mix z with another axis, so a
            // translation of (2, 3, 5) becomes (2, 3, -5). Mirroring once would turn the shape
            // inside out.
            var placement = mirrorZ * renderer.LocalToWorld * mirrorZ;
            for (var row = 0; row < 4; row++)
            {
                for (var column = 0; column < 4; column++)
                {
                    writer.Write(placement[row, column]);
                }
            }
            var colour = PlainPrimitives.ToRaylib(renderer.Material.Color);
            writer.Write(colour.R);
            writer.Write(colour.G);
            writer.Write(colour.B);
            writer.Write(colour.A);
        }
    }

    public static FramePrimitives Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var eye = ReadVector(reader);
        var target = ReadVector(reader);
        var up = ReadVector(reader);
        var fieldOfView = reader.ReadSingle();
        // The count precedes the shapes so the array can be sized first; zero gives an empty
        // frame.
        var shapes = new Shape[reader.ReadInt32()];
        for (var i = 0; i < shapes.Length; i++)
        {
            var mesh = (PrimitiveMesh)reader.ReadInt32();
            var placement = default(Matrix4x4);
            for (var row = 0; row < 4; row++)
            {
                for (var column = 0; column < 4; column++)
                {
                    placement[row, column] = reader.ReadSingle();
                }
            }
            // C# evaluates arguments left to right, which keeps these reads in the written order
            // R, G, B, A.
            shapes[i] = new Shape(mesh, placement, new Raylib_cs.Color(reader.ReadByte(), reader.ReadByte(), reader.ReadByte(), reader.ReadByte()));
        }
        return new FramePrimitives(eye, target, up, fieldOfView, shapes);
    }

    private static void Write(BinaryWriter writer, Vector3 v)
    {
        writer.Write(v.X);
        writer.Write(v.Y);
        writer.Write(v.Z);
    }

    private static Vector3 ReadVector(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    public readonly record struct Shape(PrimitiveMesh Mesh, Matrix4x4 Placement, Raylib_cs.Color Colour);
}
