using System.Numerics;
using Raylib_cs;
using Yardworks.Engine.Rendering;
using Sprite = Yardworks.Engine.UI.Sprite;

namespace Yardworks.Raylib.Scene;

/// <summary>
/// The frame's moving shapes, gathered by unit shape and texture and drawn instanced, one call per
/// kind: the GPU places and lights every copy, so no vertex is touched on the CPU. Scrolling
/// patterns and chamfered boxes, whose cut depends on their size, are left to the batch (see
/// <see cref="TryAdd"/>).
/// </summary>
internal static class InstancedShapes
{
    private static readonly PrimitiveMesh[] Shapes = [PrimitiveMesh.Box, PrimitiveMesh.Cylinder, PrimitiveMesh.Sphere, PrimitiveMesh.Plane, PrimitiveMesh.Cone];
    private static readonly InstancedShape?[] Loaded = new InstancedShape?[Shapes.Length];
    private static readonly Dictionary<(PrimitiveMesh Shape, Sprite? Texture), Group> Groups = new();
    private static int _mvp = -1;

    /// <summary>Adds the renderer's shape at <paramref name="toWorld"/>; false for a patterned top or a chamfered box, which the batch draws.</summary>
    public static bool TryAdd(MeshRenderer renderer, in Matrix4x4 toWorld)
    {
        var material = renderer.Material;
        if (renderer.ShowsPattern || (renderer.Mesh == PrimitiveMesh.Box && material.Bevel > 0f))
        {
            return false;
        }
        if (renderer.Mesh != PrimitiveMesh.Capsule)
        {
            Add(renderer.Mesh, material.Texture, new ShapeInstance(toWorld, material));
            return true;
        }
        Span<Matrix4x4> parts = stackalloc Matrix4x4[CapsuleParts.Count];
        CapsuleParts.Place(renderer, parts);
        Add(PrimitiveMesh.Cylinder, material.Texture, new ShapeInstance(parts[0], material));
        Add(PrimitiveMesh.Sphere, material.Texture, new ShapeInstance(parts[1], material));
        Add(PrimitiveMesh.Sphere, material.Texture, new ShapeInstance(parts[2], material));
        return true;
    }

    public static void Add(PrimitiveMesh shape, Sprite? texture, in ShapeInstance instance)
    {
        if (!Groups.TryGetValue((shape, texture), out var group))
        {
            group = new Group();
            Groups[(shape, texture)] = group;
        }
        group.Add(instance);
    }

    /// <summary>Draws and forgets everything added since the last call.</summary>
    public static void Draw()
    {
        var shader = LitShader.Instanced;
        var started = false;
        foreach (var (key, group) in Groups)
        {
            if (group.Count == 0)
            {
                continue;
            }
            if (!started)
            {
                Start(shader);
                started = true;
            }
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(SceneTextures.Get(key.Texture).Id);
            ShapeOf(key.Shape, shader).Draw(group.Instances, shader);
            group.Clear();
        }
        if (started)
        {
            Rlgl.DisableTexture();
            Rlgl.DisableShader();
        }
    }

    public static void Unload()
    {
        for (var i = 0; i < Loaded.Length; i++)
        {
            Loaded[i]?.Unload();
            Loaded[i] = null;
        }
        Groups.Clear();
        _mvp = -1;
    }

    private static void Start(Shader shader)
    {
        Rlgl.EnableShader(shader.Id);
        if (_mvp < 0)
        {
            _mvp = Raylib_cs.Raylib.GetShaderLocation(shader, "mvp");
        }
        Rlgl.SetUniformMatrix(_mvp, Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
    }

    private static InstancedShape ShapeOf(PrimitiveMesh shape, Shader shader)
    {
        var index = Array.IndexOf(Shapes, shape);
        return Loaded[index] ??= new InstancedShape(ShadedBatch.MeshOf(shape), shader);
    }

    private sealed class Group
    {
        private ShapeInstance[] _instances = new ShapeInstance[16];

        public int Count { get; private set; }

        public ReadOnlySpan<ShapeInstance> Instances => _instances.AsSpan(0, Count);

        public void Add(in ShapeInstance instance)
        {
            if (Count == _instances.Length)
            {
                Array.Resize(ref _instances, Count * 2);
            }
            _instances[Count++] = instance;
        }

        public void Clear() => Count = 0;
    }
}
