using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Raylib.Scene;

/// <summary>
/// One unit shape held on the GPU with a buffer of instances beside it: a frame's copies of the
/// shape are sent as one array and drawn with one call, placed and lit by the GPU.
/// </summary>
internal sealed class InstancedShape
{
    private const int GlFloat = 0x1406;
    private const int FirstCapacity = 64;
    private static readonly string[] InstanceAttributes = ["instanceRowX", "instanceRowY", "instanceRowZ", "instanceColor", "instanceLook"];
    private static readonly int[] InstanceSizes = [4, 4, 4, 4, 2];

    private readonly uint _vertexArray;
    private readonly uint _positions;
    private readonly uint _normals;
    private readonly int _vertexCount;
    private uint _instances;
    private int _capacity;

    public unsafe InstancedShape(ReadOnlySpan<Vector3> triangles, Shader shader)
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
        _positions = Attribute(positions, Rl.GetShaderLocationAttrib(shader, "vertexPosition"));
        _normals = Attribute(normals, Rl.GetShaderLocationAttrib(shader, "vertexNormal"));
        Reserve(FirstCapacity, shader);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Draws <paramref name="instances"/> copies with the instanced program already enabled.</summary>
    public unsafe void Draw(ReadOnlySpan<ShapeInstance> instances, Shader shader)
    {
        if (instances.IsEmpty)
        {
            return;
        }
        Rlgl.EnableVertexArray(_vertexArray);
        if (instances.Length > _capacity)
        {
            Rlgl.UnloadVertexBuffer(_instances);
            Reserve(Math.Max(instances.Length, _capacity * 2), shader);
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

    private static unsafe uint Attribute(Vector3[] values, int location)
    {
        uint buffer;
        fixed (Vector3* data = values)
        {
            buffer = Rlgl.LoadVertexBuffer(data, values.Length * sizeof(Vector3), false);
        }
        Rlgl.SetVertexAttribute((uint)location, 3, GlFloat, false, 0, 0);
        Rlgl.EnableVertexAttribute((uint)location);
        return buffer;
    }

    /// <summary>A fresh instance buffer for <paramref name="capacity"/> copies, wired to the program's inputs; the array must be bound.</summary>
    private unsafe void Reserve(int capacity, Shader shader)
    {
        _capacity = capacity;
        _instances = Rlgl.LoadVertexBuffer(null, capacity * ShapeInstance.Floats * sizeof(float), true);
        var offset = 0;
        for (var i = 0; i < InstanceAttributes.Length; i++)
        {
            var location = (uint)Rl.GetShaderLocationAttrib(shader, InstanceAttributes[i]);
            Rlgl.SetVertexAttribute(location, InstanceSizes[i], GlFloat, false, ShapeInstance.Floats * sizeof(float), offset);
            Rlgl.EnableVertexAttribute(location);
            Rlgl.SetVertexAttributeDivisor(location, 1);
            offset += InstanceSizes[i] * sizeof(float);
        }
    }
}
