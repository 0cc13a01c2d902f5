using System.Numerics;
using Raylib_cs;

namespace Yardworks.Raylib.Scene;

/// <summary>
/// One unit shape held on the GPU with a buffer of instances beside it: a frame's copies of the
/// shape are sent as one array and drawn with one call, placed and lit by the GPU.
/// </summary>
internal sealed class InstancedShape
{
    private const int GlFloat = 0x1406;
    private const int FirstCapacity = 64;
    // Where the instanced programs take their inputs (see LitShader).
    private const uint PositionLocation = 0;
    private const uint NormalLocation = 2;
    private const uint FirstInstanceLocation = 10;
    private static readonly int[] InstanceSizes = [4, 4, 4, 4, 2];

    private readonly uint _vertexArray;
    private readonly uint _positions;
    private readonly uint _normals;
    private readonly int _vertexCount;
    private uint _instances;
    private int _capacity;

    public InstancedShape(ReadOnlySpan<Vector3> triangles)
    {
        _vertexCount = triangles.Length;
        // Sent reversed, as the mirror in Z flips every triangle.
        var positions = new Vector3[_vertexCount];
        var normals = new Vector3[_vertexCount];
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var n = Vector3.Cross(triangles[i + 1] - triangles[i], triangles[i + 2] - triangles[i]);
            (positions[i], positions[i + 1], positions[i + 2]) = (triangles[i], triangles[i + 2], triangles[i + 1]);
            normals[i] = normals[i + 1] = normals[i + 2] = n;
        }
        _vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vertexArray);
        _positions = Attribute(positions, PositionLocation);
        _normals = Attribute(normals, NormalLocation);
        Reserve(FirstCapacity);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Draws <paramref name="instances"/> copies with an instanced program already enabled.</summary>
    public unsafe void Draw(ReadOnlySpan<ShapeInstance> instances)
    {
        if (instances.IsEmpty)
        {
            return;
        }
        Rlgl.EnableVertexArray(_vertexArray);
        if (instances.Length > _capacity)
        {
            Rlgl.UnloadVertexBuffer(_instances);
            Reserve(Math.Max(instances.Length, _capacity * 2));
        }
        fixed (ShapeInstance* data = instances)
        {
            Rlgl.UpdateVertexBuffer(_instances, data, instances.Length * ShapeInstance.Floats * sizeof(float), 0);
        }
        Rlgl.DrawVertexArrayInstanced(0, _vertexCount, instances.Length);
        Rlgl.DisableVertexArray();
    }

    public void Unload()
    {
        Rlgl.UnloadVertexBuffer(_positions);
        Rlgl.UnloadVertexBuffer(_normals);
        Rlgl.UnloadVertexBuffer(_instances);
        Rlgl.UnloadVertexArray(_vertexArray);
    }

    private static unsafe uint Attribute(Vector3[] values, uint location)
    {
        uint buffer;
        fixed (Vector3* data = values)
        {
            buffer = Rlgl.LoadVertexBuffer(data, values.Length * sizeof(Vector3), false);
        }
        Rlgl.SetVertexAttribute(location, 3, GlFloat, false, 0, 0);
        Rlgl.EnableVertexAttribute(location);
        return buffer;
    }

    /// <summary>A fresh instance buffer for <paramref name="capacity"/> copies, wired to the programs' inputs; the array must be bound.</summary>
    private unsafe void Reserve(int capacity)
    {
        _capacity = capacity;
        _instances = Rlgl.LoadVertexBuffer(null, capacity * ShapeInstance.Floats * sizeof(float), true);
        var offset = 0;
        for (var i = 0; i < InstanceSizes.Length; i++)
        {
            var location = FirstInstanceLocation + (uint)i;
            Rlgl.SetVertexAttribute(location, InstanceSizes[i], GlFloat, false, ShapeInstance.Floats * sizeof(float), offset);
            Rlgl.EnableVertexAttribute(location);
            Rlgl.SetVertexAttributeDivisor(location, 1);
            offset += InstanceSizes[i] * sizeof(float);
        }
    }
}
