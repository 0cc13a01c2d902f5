/*
 * Keeps one cached set of GPU meshes per still batch and draws it each frame. Draw compares each
 * batch's version with the one last uploaded; on a difference Rebuild frees the old meshes, merges
 * the batch's renderers and uploads one mesh per merged chunk. The batches share a single merger
 * and a single material, so each step refills them before use. Unload releases the meshes and the
 * material's map array, and a later Draw starts afresh.
 */
using System.Numerics;
using Raylib_cs;
using Yardworks.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Raylib.Scene;

/// <summary>
/// Draws the still batches as meshes held on the GPU, one draw call each: a batch is merged and
/// uploaded again only when its membership has changed, and skipped when out of view.
/// </summary>
internal static class StillYardDrawer
{
    private static readonly Dictionary<StillBatch, Uploaded> UploadedBatches = new();
    private static readonly MergedMesh Merging = new();
    private static Raylib_cs.Material _material;
    private static bool _materialMade;

    public static void Draw(StillMeshes still, in ViewCulling view)
    {
        var batches = still.Batches;
        for (var i = 0; i < batches.Count; i++)
        {
            var batch = batches[i];
            if (!UploadedBatches.TryGetValue(batch, out var uploaded))
            {
                uploaded = new Uploaded();
                UploadedBatches[batch] = uploaded;
            }
            // A version mismatch is the only trigger, so a change to a batch that leaves its
            // version alone stays invisible here.
            if (uploaded.Version != batch.Version)
            {
                Rebuild(batch, uploaded);
            }
            // The count is tested first because an empty batch has no meshes and its bounds are
            // meaningless.
            if (uploaded.Meshes.Count > 0 && view.Sees(uploaded.Centre, uploaded.Radius))
            {
                Draw(uploaded.Meshes, batch);
            }
        }
    }

    /// <summary>Frees every uploaded mesh; call while the window is still open.</summary>
    public static void Unload()
    {
        foreach (var uploaded in UploadedBatches.Values)
        {
            uploaded.Free();
        }
        UploadedBatches.Clear();
        if (_materialMade)
        {
            unsafe
            {
                // Only the map array is freed: the shader and texture placed in the material are
                // borrowed from LitShader and SceneTextures.
                Rl.MemFree(_material.Maps);
            }
            _materialMade = false;
        }
    }

    private static void Rebuild(StillBatch batch, Uploaded uploaded)
    {
        uploaded.Free();
        uploaded.Version = batch.Version;
        // Textured batches keep a corner per face, since texture coordinates differ between faces
        // meeting at one point.
        Merging.Clear(sharePositions: batch.Texture is null);
        for (var i = 0; i < batch.Count; i++)
        {
            Merging.Add(batch[i]);
        }
        foreach (var chunk in Merging.Chunks)
        {
            uploaded.Meshes.Add(Upload(Merging, chunk));
        }
        (uploaded.Centre, uploaded.Radius) = Merging.Bounds;
    }

    private static unsafe Mesh Upload(MergedMesh merged, MergedMesh.Chunk chunk)
    {
        var count = chunk.VertexCount;
        // Three indices make a triangle, so 36 indices give 12; these counts size the arrays
        // filled below.
        var mesh = new Mesh(count, chunk.IndexCount / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        mesh.AllocIndices();
        merged.Positions.Slice(chunk.FirstVertex, count).CopyTo(new Span<Vector3>(mesh.Vertices, count));
        merged.Normals.Slice(chunk.FirstVertex, count).CopyTo(new Span<Vector3>(mesh.Normals, count));
        merged.TexCoords.Slice(chunk.FirstVertex, count).CopyTo(new Span<Vector2>(mesh.TexCoords, count));
        merged.Colors.Slice(chunk.FirstVertex, count).CopyTo(new Span<uint>(mesh.Colors, count));
        // Indices count from the chunk's own first vertex, so they are copied unchanged even when
        // FirstVertex is not zero.
        merged.Indices.Slice(chunk.FirstIndex, chunk.IndexCount).CopyTo(new Span<ushort>(mesh.Indices, chunk.IndexCount));
        Rl.UploadMesh(ref mesh, false);
        // The GPU holds the only copy that is drawn; keeping the arrays too would only hold memory.
        // The indices stay: the draw call takes their presence as the sign to draw indexed.
        Rl.MemFree(mesh.Vertices);
        Rl.MemFree(mesh.Normals);
        Rl.MemFree(mesh.TexCoords);
        Rl.MemFree(mesh.Colors);
        // UnloadMesh frees whatever these pointers hold, so they are nulled to avoid freeing the
        // arrays twice.
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.TexCoords = null;
        mesh.Colors = null;
        return mesh;
    }

    private static unsafe void Draw(List<Mesh> meshes, StillBatch batch)
    {
        if (!_materialMade)
        {
            _material = Rl.LoadMaterialDefault();
            _materialMade = true;
        }
        _material.Shader = LitShader.Merged(batch.Texture is not null);
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = SceneTextures.Get(batch.Texture);
        for (var i = 0; i < meshes.Count; i++)
        {
            // Identity, because merging already placed the vertices in mirrored world space.
            Rl.DrawMesh(meshes[i], _material, Matrix4x4.Identity);
        }
    }

    private sealed class Uploaded
    {
        public readonly List<Mesh> Meshes = new();
        /// <summary>
        /// Starts at -1 so a batch with a version of zero or more is uploaded at its first Draw.
        /// </summary>
        public int Version = -1;
        public Vector3 Centre;
        public float Radius;

        public void Free()
        {
            foreach (var mesh in Meshes)
            {
                Rl.UnloadMesh(mesh);
            }
            Meshes.Clear();
        }
    }
}
