using System.Numerics;
using System.Runtime.InteropServices;
using Yardworks.Engine.Rendering;

namespace Yardworks.Raylib.Scene;

/// <summary>
/// What the instanced program reads for one copy of a unit shape: the three rows that place it in
/// Raylib's mirrored space, its colour, and whether it is unlit with how many texture tiles a unit
/// of length holds.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ShapeInstance
{
    public const int Floats = 18;

    public Vector4 RowX;
    public Vector4 RowY;
    public Vector4 RowZ;
    public Vector4 Color;
    public Vector2 Look;

    public ShapeInstance(in Matrix4x4 toWorld, Engine.Rendering.Color color, bool unlit, float textureScale)
    {
        // Rows of the column-vector placement, the mirror in Z folded into the last one.
        RowX = new Vector4(toWorld.M11, toWorld.M21, toWorld.M31, toWorld.M41);
        RowY = new Vector4(toWorld.M12, toWorld.M22, toWorld.M32, toWorld.M42);
        RowZ = -new Vector4(toWorld.M13, toWorld.M23, toWorld.M33, toWorld.M43);
        Color = new Vector4(color.R, color.G, color.B, color.A);
        Look = new Vector2(unlit ? 1f : 0f, textureScale);
    }

    public ShapeInstance(in Matrix4x4 toWorld, Material material)
        : this(toWorld, material.Color, material.Unlit, material.TextureScale)
    {
    }
}
