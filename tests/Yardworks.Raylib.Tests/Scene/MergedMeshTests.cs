/*
 * Checks how MergedMesh gathers renderers into one set of vertices and indices: mirrored
 * positions, normals for the light, texture coordinates and chunks. Each test empties the mesh
 * with Clear, which also chooses whether faces may share corners, then fills it with Add and reads
 * the arrays back. The shapes come from the Box helper, except in the chunk test, which adds bare
 * triangles with a matrix. No window is opened.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Raylib.Scene;

namespace Yardworks.Raylib.Tests.Scene;

public sealed class MergedMeshTests
{
    private readonly World _world = new(new WorldOptions { RethrowErrors = true });

    /// <summary>
    /// Sets no mesh, so the renderer keeps its default, which the tests count as a box. A test that
    /// wants another shape sets Mesh on the result before passing it to Add.
    /// </summary>
    private MeshRenderer Box(Vector3 at, Vector3 size, Material material)
    {
        var renderer = new GameObject(_world, "Box").AddComponent<MeshRenderer>();
        renderer.Material = material;
        renderer.Size = size;
        renderer.Transform.Position = at;
        return renderer;
    }

    [Fact]
    public void Renderers_land_mirrored_in_their_colour_with_light_normals_unless_unlit()
    {
        var merged = new MergedMesh();
        merged.Clear(sharePositions: false);
        merged.Add(Box(new Vector3(0f, 0f, 5f), Vector3.One, new Material("Red", new Color(1f, 0f, 0f, 1f))));
        merged.Add(Box(new Vector3(10f, 0f, 0f), Vector3.One, new Material("Glow", Color.White) { Unlit = true }));

        // A box's faces keep their own corners (flat light), but its two triangles per face share theirs.
        const int corners = 24;
        Assert.Equal(2 * PrimitiveMeshes.Box.Length, merged.IndexCount);
        Assert.Equal(2 * corners, merged.VertexCount);
        // Z changes sign on the way in: the box centred on z = 5 spans 4.5 to 5.5 in the world and
        // -5.5 to -4.5 here.
        Assert.All(merged.Positions[..corners].ToArray(), p => Assert.InRange(p.Z, -5.5f, -4.5f));
        Assert.Equal(0xFF0000FFu, merged.Colors[0]);
        Assert.All(merged.Normals[..corners].ToArray(), n => Assert.Equal(1f, n.Length(), 4));
        // Lit and unlit shapes share one mesh, so a zero normal is what marks a corner as unlit.
        Assert.All(merged.Normals[corners..].ToArray(), n => Assert.Equal(Vector3.Zero, n));
        // Mirrored and sent reversed, each face still winds counter-clockwise about its light normal.
        var p = merged.Positions;
        var index = merged.Indices;
        for (var i = 0; i < PrimitiveMeshes.Box.Length; i += 3)
        {
            var turn = Vector3.Cross(p[index[i + 1]] - p[index[i]], p[index[i + 2]] - p[index[i]]);
            Assert.True(Vector3.Dot(turn, merged.Normals[index[i]]) > 0f);
        }
        // The bounds stay in unmirrored world space: z runs from -0.5 to 5.5, so the centre is at
        // 2.5, where the mirrored positions would give -2.5.
        var (centre, radius) = merged.Bounds;
        Assert.Equal(new Vector3(5f, 0f, 2.5f), centre);
        Assert.True(radius >= Vector3.Distance(centre, new Vector3(10.5f, 0.5f, -0.5f)));
    }

    /// <summary>
    /// The number is the corner count with nothing shared, and half of it is the ceiling: 12 for
    /// the box, 37 for the cylinder, 96 for the sphere. Faces can share a corner despite their
    /// different normals because only the normal at a triangle's last index has to be right.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveMesh.Box, 24)]
    [InlineData(PrimitiveMesh.Cylinder, 74)]
    [InlineData(PrimitiveMesh.Sphere, 192)]
    public void Faces_drawn_flat_share_corners_and_each_triangle_ends_on_a_corner_lit_as_its_face(PrimitiveMesh shape, int cornersPerFace)
    {
        var merged = new MergedMesh();
        merged.Clear(sharePositions: true);
        // Uneven sides and a turn together show up a normal that was only rotated, or scaled just
        // as the positions are.
        var renderer = Box(new Vector3(2f, 0f, 1f), new Vector3(2f, 1f, 3f), new Material("Drum", Color.White));
        renderer.Mesh = shape;
        renderer.Transform.LocalEulerAngles = new Vector3(0f, 30f, 0f);
        merged.Add(renderer);

        Assert.InRange(merged.VertexCount, 1, cornersPerFace / 2);
        var p = merged.Positions;
        var index = merged.Indices;
        for (var i = 0; i < merged.IndexCount; i += 3)
        {
            var turn = Vector3.Cross(p[index[i + 1]] - p[index[i]], p[index[i + 2]] - p[index[i]]);
            // A triangle with no area has no direction, and normalizing its zero cross product
            // would give NaN.
            if (turn.Length() > 1e-6f)
            {
                var light = merged.Normals[index[i + 2]];
                Assert.True(Vector3.Dot(Vector3.Normalize(turn), light) > 0.999f, $"triangle {i / 3} ends on a corner lit as another face");
            }
        }
    }

    [Fact]
    public void Textures_tile_by_length_so_a_stretched_box_repeats_them_instead_of_stretching()
    {
        var merged = new MergedMesh();
        var material = new Material("Plate", Color.White) { TextureScale = 2f };
        foreach (var length in new[] { 1f, 3f })
        {
            merged.Clear(sharePositions: false);
            merged.Add(Box(Vector3.Zero, new Vector3(length, 1f, 0.5f), material));
            var uvs = merged.TexCoords.ToArray();
            // Only the top face is measured. Its sides are the box's length and its depth of 0.5,
            // so at scale 2 the coordinates span 2 by 1 for length 1 and 6 by 1 for length 3.
            var top = Enumerable.Range(0, merged.VertexCount).Where(i => merged.Normals[i].Y > 0.5f).Select(i => uvs[i]).ToArray();
            var span = top.Aggregate(Vector2.Max) - top.Aggregate(Vector2.Min);
            Assert.Equal(new Vector2(length * 2f, 0.5f * 2f), span);
        }
    }

    [Fact]
    public void A_chamfered_material_cuts_the_edges_of_boxes_only()
    {
        var merged = new MergedMesh();
        var bevelled = new Material("Crate", Color.White) { Bevel = 0.05f };
        merged.Clear(sharePositions: false);
        merged.Add(Box(Vector3.Zero, new Vector3(2f, 1f, 1f), bevelled));
        // The chamfered box is a plain list of three vertices per triangle, so its vertex count is
        // the index count expected here.
        Assert.Equal(ChamferedBox.VertexCount, merged.IndexCount);

        merged.Clear(sharePositions: false);
        var drum = Box(Vector3.Zero, Vector3.One, bevelled);
        drum.Mesh = PrimitiveMesh.Cylinder;
        merged.Add(drum);
        Assert.Equal(PrimitiveMeshes.Cylinder.Length, merged.IndexCount);
    }

    [Fact]
    public void A_large_batch_is_cut_into_chunks_that_16_bit_indices_can_reach()
    {
        var merged = new MergedMesh();
        merged.Clear(sharePositions: false);
        var material = new Material("Fence", Color.White);
        // At 24 corners a box this makes 72,000 vertices, more than the 65,536 a 16-bit index can
        // tell apart.
        const int boxes = 3000;
        for (var i = 0; i < boxes; i++)
        {
            merged.Add(PrimitiveMeshes.Box, Matrix4x4.CreateTranslation(i, 0f, 0f), material);
        }

        var chunks = merged.Chunks.ToArray();
        Assert.True(chunks.Length > 1);
        Assert.Equal(merged.VertexCount, chunks.Sum(c => c.VertexCount));
        Assert.Equal(boxes * PrimitiveMeshes.Box.Length, chunks.Sum(c => c.IndexCount));
        foreach (var chunk in chunks)
        {
            Assert.InRange(chunk.VertexCount, 1, MergedMesh.MaxChunkVertices);
            // Indices count from the chunk's own first vertex, not from the start of the mesh,
            // which is what keeps them small.
            Assert.All(merged.Indices.Slice(chunk.FirstIndex, chunk.IndexCount).ToArray(), i => Assert.InRange(i, 0, chunk.VertexCount - 1));
        }
        Assert.Equal(chunks[0].FirstVertex + chunks[0].VertexCount, chunks[1].FirstVertex);
    }
}
