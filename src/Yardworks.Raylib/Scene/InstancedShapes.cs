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
    private static readonly int[] MvpLocations = [-1, -1];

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
        var drawn = false;
        foreach (var (key, group) in Groups)
        {
            if (group.Count == 0)
            {
                continue;
            }
            Use(key.Texture);
            ShapeOf(key.Shape).Draw(group.Instances);
            group.Clear();
            drawn = true;
        }
        if (drawn)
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
        MvpLocations[0] = MvpLocations[1] = -1;
    }

    /// <summary>Enables the instanced program for a texture (or none) and binds it, the camera's projection set.</summary>
    private static void Use(Sprite? texture)
    {
        var textured = texture is not null;
        var shader = LitShader.Instanced(textured);
        ref var mvp = ref MvpLocations[textured ? 1 : 0];
        if (mvp < 0)
        {
            mvp = Raylib_cs.Raylib.GetShaderLocation(shader, "mvp");
        }
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniformMatrix(mvp, Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(SceneTextures.Get(texture).Id);
    }

    private static InstancedShape ShapeOf(PrimitiveMesh shape) =>
        Loaded[Array.IndexOf(Shapes, shape)] ??= new InstancedShape(ShadedBatch.MeshOf(shape));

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
