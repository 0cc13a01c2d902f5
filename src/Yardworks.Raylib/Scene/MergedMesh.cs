using System.Numerics;
using System.Runtime.InteropServices;
using Yardworks.Engine.Rendering;
using Material = Yardworks.Engine.Rendering.Material;

namespace Yardworks.Raylib.Scene;

/// <summary>
/// Many renderers' triangles gathered into indexed vertex lists in Raylib's mirrored space, ready
/// to upload: each face with its light normal, colour and box-mapped texture coordinates, so tiles
/// keep their size however the box is stretched. Drawn flat, a triangle takes its light from its
/// last corner alone, so a shape's corners are stored once for all the faces meeting there (a
/// software renderer shades each only once): each triangle is turned so its last corner carries
/// its own face's light, and only textured surfaces, whose tiles run along each face, keep a
/// corner per face. The lists are cut into chunks small enough for 16-bit indices. Reused: nothing
/// is allocated once it has grown.
/// </summary>
internal sealed class MergedMesh
{
    public const int MaxChunkVertices = ushort.MaxValue + 1;

    private readonly List<Chunk> _chunks = new();
    private readonly List<ushort> _indices = new();
    private readonly Dictionary<(Vector3 Unit, Vector3 Facing), ushort> _shared = new();
    private readonly Dictionary<Vector3, ushort> _anyAt = new();
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _texCoords = new();
    private readonly List<uint> _colors = new();
    private readonly Vector3[] _chamfered = new Vector3[ChamferedBox.VertexCount];
    private Vector3 _min;
    private Vector3 _max;
    private bool _sharePositions;

    public int VertexCount => _positions.Count;

    public int IndexCount => _indices.Count;

    /// <summary>Consecutive runs of the lists, each drawn as one mesh; its indices count from its first vertex.</summary>
    public ReadOnlySpan<Chunk> Chunks => CollectionsMarshal.AsSpan(_chunks);

    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<Vector3> Positions => CollectionsMarshal.AsSpan(_positions);
    public ReadOnlySpan<Vector3> Normals => CollectionsMarshal.AsSpan(_normals);
    public ReadOnlySpan<Vector2> TexCoords => CollectionsMarshal.AsSpan(_texCoords);

    /// <summary>Red, green, blue and alpha bytes of each vertex, in that order in memory.</summary>
    public ReadOnlySpan<uint> Colors => CollectionsMarshal.AsSpan(_colors);

    /// <summary>Centre and radius of a sphere around everything added, in world space.</summary>
    public (Vector3 Centre, float Radius) Bounds => ((_min + _max) * 0.5f, (_max - _min).Length() * 0.5f);

    /// <summary>Empties the lists; with <paramref name="sharePositions"/> faces share corners (not for textured surfaces).</summary>
    public void Clear(bool sharePositions)
    {
        _sharePositions = sharePositions;
        _chunks.Clear();
        _indices.Clear();
        _positions.Clear();
        _normals.Clear();
        _texCoords.Clear();
        _colors.Clear();
        _min = new Vector3(float.MaxValue);
        _max = new Vector3(float.MinValue);
    }

    public void Add(MeshRenderer renderer)
    {
        var material = renderer.Material;
        switch (renderer.Mesh)
        {
            case PrimitiveMesh.Capsule:
                Span<Matrix4x4> parts = stackalloc Matrix4x4[CapsuleParts.Count];
                CapsuleParts.Place(renderer, parts);
                for (var i = 0; i < parts.Length; i++)
                {
                    Add(CapsuleParts.MeshOf(i), parts[i], material);
                }
                break;
            case PrimitiveMesh.Box when material.Bevel > 0f:
                var toWorld = renderer.LocalToWorld;
                ChamferedBox.Make(AxisLengths(toWorld), material.Bevel, _chamfered);
                Add(_chamfered, toWorld, material);
                break;
            default:
                Add(ShadedBatch.MeshOf(renderer.Mesh), renderer.LocalToWorld, material);
                break;
        }
    }

    /// <summary>Unit-cell triangles placed by <paramref name="toWorld"/>, sent reversed because the mirror flips them.</summary>
    public void Add(ReadOnlySpan<Vector3> triangles, in Matrix4x4 toWorld, Material material)
    {
        if (_chunks.Count == 0 || _chunks[^1].VertexCount + triangles.Length > MaxChunkVertices)
        {
            _chunks.Add(new Chunk(_positions.Count, 0, _indices.Count, 0));
        }
        var chunk = _chunks[^1];
        var axes = AxisLengths(toWorld) * material.TextureScale;
        var color = PackedColor(material.Color);
        _shared.Clear();
        _anyAt.Clear();
        Span<Vector3> world = stackalloc Vector3[3];
        Span<Vector3> unit = stackalloc Vector3[3];
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            // Reversed for the mirror: a, c, b.
            (unit[0], unit[1], unit[2]) = (triangles[i], triangles[i + 2], triangles[i + 1]);
            for (var k = 0; k < 3; k++)
            {
                world[k] = Vector3.Transform(unit[k], toWorld);
            }
            var normal = ShadedBatch.FaceNormal(world[0], world[2], world[1], material.Unlit);
            var facing = Facing(triangles[i], triangles[i + 1], triangles[i + 2]);
            var next = i + 5 < triangles.Length && Facing(triangles[i + 3], triangles[i + 4], triangles[i + 5]) == facing
                ? triangles.Slice(i + 3, 3)
                : ReadOnlySpan<Vector3>.Empty;
            var last = _sharePositions ? LastCorner(unit, facing, next) : 2;
            for (var k = 1; k <= 3; k++)
            {
                var at = (last + k) % 3;
                var provoking = k == 3 || !_sharePositions;
                if (provoking || !_anyAt.TryGetValue(unit[at], out var index))
                {
                    index = Corner(ref chunk, world[at], unit[at], normal, facing, axes, color);
                }
                _indices.Add(index);
            }
            chunk = chunk with { IndexCount = chunk.IndexCount + 3 };
        }
        _chunks[^1] = chunk;
    }

    /// <summary>World lengths of the shape's three unit axes.</summary>
    public static Vector3 AxisLengths(in Matrix4x4 toWorld) => new(
        new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length(),
        new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).Length(),
        new Vector3(toWorld.M31, toWorld.M32, toWorld.M33).Length());

    /// <summary>Texture coordinates on the two axes across the face's main direction, in tiles.</summary>
    public static Vector2 BoxMapped(Vector3 unit, Vector3 facing, Vector3 tiles)
    {
        var along = Vector3.Abs(facing);
        var sized = unit * tiles;
        if (along.X >= along.Y && along.X >= along.Z)
        {
            return new Vector2(sized.Z, sized.Y);
        }
        return along.Y >= along.Z ? new Vector2(sized.X, sized.Z) : new Vector2(sized.X, sized.Y);
    }

    /// <summary>
    /// Which corner to turn last: one that already carries this face's light; else one the face's
    /// <paramref name="next"/> triangle shares, so it can end there too; else one not stored yet.
    /// </summary>
    private int LastCorner(ReadOnlySpan<Vector3> unit, Vector3 facing, ReadOnlySpan<Vector3> next)
    {
        var best = 2;
        var bestScore = -1;
        for (var k = 0; k < 3; k++)
        {
            if (_shared.ContainsKey((unit[k], facing)))
            {
                return k;
            }
            var score = (next.Contains(unit[k]) ? 2 : 0) + (_anyAt.ContainsKey(unit[k]) ? 0 : 1);
            if (score > bestScore)
            {
                (best, bestScore) = (k, score);
            }
        }
        return best;
    }

    /// <summary>The stored corner at <paramref name="unit"/> lit as the face <paramref name="facing"/>, stored now if new.</summary>
    private ushort Corner(ref Chunk chunk, Vector3 world, Vector3 unit, Vector3 normal, Vector3 facing, Vector3 tiles, uint color)
    {
        if (_shared.TryGetValue((unit, facing), out var index))
        {
            return index;
        }
        index = (ushort)chunk.VertexCount;
        _shared[(unit, facing)] = index;
        _anyAt.TryAdd(unit, index);
        chunk = chunk with { VertexCount = chunk.VertexCount + 1 };
        _min = Vector3.Min(_min, world);
        _max = Vector3.Max(_max, world);
        _positions.Add(Convert.Mirror(world));
        _normals.Add(normal);
        _texCoords.Add(BoxMapped(unit, facing, tiles));
        _colors.Add(color);
        return index;
    }

    /// <summary>The face's direction in the unit cell, rounded so the triangles of one flat face agree.</summary>
    private static Vector3 Facing(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Cross(b - a, c - a);
        var length = n.Length();
        if (length < 1e-12f)
        {
            return Vector3.Zero;
        }
        n /= length;
        return new Vector3(MathF.Round(n.X, 3), MathF.Round(n.Y, 3), MathF.Round(n.Z, 3));
    }

    private static uint PackedColor(Engine.Rendering.Color c) =>
        Convert.ToByte(c.R) | (uint)Convert.ToByte(c.G) << 8 | (uint)Convert.ToByte(c.B) << 16 | (uint)Convert.ToByte(c.A) << 24;

    /// <summary>A run of vertices and of the indices into them, drawn as one mesh.</summary>
    public readonly record struct Chunk(int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);
}
