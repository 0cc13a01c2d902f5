/*
 * Drives the merging of motionless mesh renderers into shared batches and checks when a renderer
 * joins, leaves and rejoins one. No host runs here: Frames calls Still.Update by hand, so one call
 * is one frame and waits can be counted exactly. Tests place shapes with Add, let them settle,
 * then compare the renderer's own Still.Batch with the registry's Batches and Moving, the list
 * where unmerged renderers stay.
 */
using System.Numerics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Tests.Rendering;

public class StillMeshesTests
{
    private readonly World _world = new(new WorldOptions { RethrowErrors = true });
    private readonly RenderRegistry _registry;
    private readonly Material _stone = new("Stone", Color.Gray);

    public StillMeshesTests() => _registry = RenderRegistry.Of(_world);

    /// <summary>
    /// A null material falls back to the shared _stone, so shapes added without one can end up in a
    /// common batch.
    /// </summary>
    private MeshRenderer Add(Vector3 at, Material? material = null)
    {
        var renderer = new GameObject(_world, "Shape").AddComponent<MeshRenderer>();
        renderer.Material = material ?? _stone;
        renderer.Transform.Position = at;
        return renderer;
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _registry.Still.Update(_registry.Meshes);
        }
    }

    /// <summary>
    /// Goes one frame past the longest wait, so the few shapes of a test have merged whatever wait
    /// applies to them.
    /// </summary>
    private void Settle() => Frames(StillMeshes.LongestSettleFrames + 1);

    private static bool IsMerged(MeshRenderer r) => r.Still.Batch is not null;

    [Fact]
    public void Still_renderers_join_a_batch_per_texture_and_patch_once_settled()
    {
        var near = Add(Vector3.Zero);
        var alsoNear = Add(new Vector3(1f, 0f, 2f));
        var far = Add(new Vector3(StillMeshes.PatchSize * 3f, 0f, 0f));
        var textured = Add(Vector3.Zero, new Material("Rust", Color.White) { Texture = Sprite.FromPixels("rust", 1, 1, [200, 90, 40, 255]) });
        var belt = Add(Vector3.Zero, new Material("Belt", Color.Black) { Pattern = SurfacePattern.Stripes });

        // One frame short of the first wait nothing has merged; the two frames further down carry
        // the shapes across it. The belt has rested just as long but stays in Moving, because its
        // striped pattern keeps it out.
        Frames(StillMeshes.FirstSettleFrames - 1);
        Assert.Equal(5, _registry.Still.Moving.Count);
        Assert.Empty(_registry.Still.Batches);

        Frames(2);
        Assert.Same(near.Still.Batch, alsoNear.Still.Batch);
        Assert.NotSame(near.Still.Batch, far.Still.Batch);
        Assert.NotSame(near.Still.Batch, textured.Still.Batch);
        Assert.Same(textured.Material.Texture, textured.Still.Batch!.Texture);
        Assert.Equal([belt], _registry.Still.Moving);
        Assert.Equal(3, _registry.Still.Batches.Count);
    }

    [Fact]
    public void A_yard_that_settles_at_once_joins_its_batches_over_frames_within_the_budget_and_draws_the_rest_one_by_one()
    {
        var renderers = new List<MeshRenderer>();
        // Two and a half budgets of shapes, all added before the first update so that they fall
        // due on the same frame.
        for (var i = 0; i < StillMeshes.MergeBudget * 5 / 2; i++)
        {
            renderers.Add(Add(new Vector3(i % 40 * StillMeshes.PatchSize, 0f, i / 40)));
        }
        // The first merge comes on the frame after this wait, inside the loop, so merged records
        // one budget, then two, then the full two and a half.
        Frames(StillMeshes.FirstSettleFrames);

        var merged = new List<int>();
        while (merged.Count == 0 || merged[^1] < renderers.Count)
        {
            Frames(1);
            merged.Add(renderers.Count(IsMerged));
            Assert.Equal(renderers.Count - merged[^1], _registry.Still.Moving.Count);
            Assert.All(_registry.Still.Moving, r => Assert.False(IsMerged(r)));
        }

        var budget = StillMeshes.MergeBudget;
        Assert.Equal([budget, budget * 2, renderers.Count], merged);
    }

    public static TheoryData<string> Changes => new() { "moved", "parent moved", "resized", "recoloured", "remeshed", "new material" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_merged_renderer_that_changes_leaves_its_batch_and_the_batch_rebuilds(string change)
    {
        var parent = new GameObject(_world, "Stack");
        // The clone gives this shape a material of its own, so recolouring it cannot touch the
        // neighbour, which uses _stone. Both lack a texture and lie in one patch, so they still
        // share a batch.
        var renderer = Add(Vector3.Zero, _stone.Clone());
        renderer.Transform.SetParent(parent.Transform);
        var neighbour = Add(Vector3.One);
        Settle();
        var batch = renderer.Still.Batch!;
        var version = batch.Version;

        switch (change)
        {
            case "moved": renderer.Transform.Position = new Vector3(0f, 1f, 0f); break;
            case "parent moved": parent.Transform.LocalPosition = Vector3.UnitX; break;
            case "resized": renderer.Size = new Vector3(2f, 1f, 1f); break;
            case "recoloured": renderer.Material.Color = Color.Red; break;
            case "remeshed": renderer.Mesh = PrimitiveMesh.Cylinder; break;
            default: renderer.Material = new Material("Other", Color.White); break;
        }
        // A single update must notice the change, even one that only reaches the shape through its
        // parent.
        Frames(1);

        Assert.False(IsMerged(renderer));
        Assert.Equal([renderer], _registry.Still.Moving);
        Assert.NotEqual(version, batch.Version);
        Assert.Same(batch, neighbour.Still.Batch);
        Assert.Equal(1, batch.Count);
    }

    [Fact]
    public void Setting_a_look_to_what_it_already_is_keeps_the_batch()
    {
        var renderer = Add(Vector3.Zero);
        Settle();
        var version = renderer.Still.Batch!.Version;

        renderer.Material.Color = renderer.Material.Color;
        // The offset does change here, but _stone has no texture to shift, so the batch must keep
        // its version.
        renderer.Material.TextureOffset = new Vector2(0.5f, 0f);
        Frames(1);

        Assert.True(IsMerged(renderer));
        Assert.Equal(version, renderer.Still.Batch!.Version);
        Assert.Empty(_registry.Still.Moving);
    }

    [Fact]
    public void Disabled_and_destroyed_renderers_leave_their_batch_at_once()
    {
        var hidden = Add(Vector3.Zero);
        var destroyed = Add(Vector3.One);
        var kept = Add(Vector3.UnitX);
        Settle();
        var batch = kept.Still.Batch!;

        hidden.GameObject.SetActive(false);
        _world.DestroyImmediate(destroyed.GameObject);

        // No update has run since the two shapes went, so leaving is immediate. The kept shape was
        // added last yet must now hold slot 0: the batch closes its gaps.
        Assert.Equal(1, batch.Count);
        Assert.Same(kept, batch[0]);
        Assert.Equal(0, kept.Still.Slot);

        hidden.GameObject.SetActive(true);
        Frames(1);
        Assert.Equal([hidden], _registry.Still.Moving);
        // With the frame above this makes FirstSettleFrames + 1, so a re-enabled shape waits no
        // longer than a new one.
        Frames(StillMeshes.FirstSettleFrames);
        Assert.Same(batch, hidden.Still.Batch);
    }

    [Fact]
    public void A_renderer_that_keeps_stopping_and_going_waits_longer_each_time()
    {
        var renderer = Add(Vector3.Zero);
        var waits = new List<int>();
        // The wait doubles from 30 to a cap of 960. Round one counts 31 because its count includes
        // the frame that first sees the shape; later rounds spend that frame on the Frames(1)
        // after the move, outside the count.
        for (var round = 0; round < 7; round++)
        {
            var frames = 0;
            while (!IsMerged(renderer))
            {
                Frames(1);
                frames++;
            }
            waits.Add(frames);
            renderer.Transform.Position += Vector3.UnitY * 0.01f;
            Frames(1);
        }
        Assert.Equal([31, 60, 120, 240, 480, 960, 960], waits);
    }
}
