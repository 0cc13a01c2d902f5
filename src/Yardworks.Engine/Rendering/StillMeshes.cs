using Yardworks.Engine.UI;

namespace Yardworks.Engine.Rendering;

/// <summary>
/// Sorts the live mesh renderers, once a frame, into those kept still long enough to be drawn from
/// merged batches (one per texture and patch of ground, rebuilt only when a member moves, changes
/// or leaves) and those still drawn one by one; scrolling patterns are always drawn one by one, the
/// rest of a look is baked into the batch. A changed batch is merged again whole, so at most
/// <see cref="MergeBudget"/> renderers join a frame: a yard that settles at once (a location just
/// loaded) joins its batches over several frames, the rest drawn one by one meanwhile.
/// </summary>
public sealed class StillMeshes
{
    private readonly Dictionary<(Sprite? Texture, int X, int Z), StillBatch> _byKey = new();
    private readonly List<StillBatch> _batches = new();
    private readonly List<MeshRenderer> _moving = new();
    private int _joinedThisFrame;

    /// <summary>
    /// Frames without any change before a renderer joins a batch the first time; one that moves
    /// again after settling waits twice as long the next time, up to <see cref="LongestSettleFrames"/>,
    /// so things that stop and go rarely cause rebuilds.
    /// </summary>
    public const int FirstSettleFrames = 30;
    public const int LongestSettleFrames = 960;

    /// <summary>The most renderers that join batches in one frame.</summary>
    public const int MergeBudget = 64;

    /// <summary>Side of the square patches of ground the batches are split by, so they can be culled.</summary>
    public const float PatchSize = 16f;

    /// <summary>Every batch made so far; an emptied one stays listed with no members.</summary>
    public IReadOnlyList<StillBatch> Batches => _batches;

    /// <summary>The renderers to draw one by one this frame, as of the last <see cref="Update"/>.</summary>
    public IReadOnlyList<MeshRenderer> Moving => _moving;

    public void Update(RenderList<MeshRenderer> meshes)
    {
        _moving.Clear();
        _joinedThisFrame = 0;
        for (var i = 0; i < meshes.Count; i++)
        {
            var renderer = meshes[i];
            ref var still = ref renderer.Still;
            var stamp = renderer.Stamp;
            var unchanged = stamp == still.Seen;
            still.Seen = stamp;
            if (still.Batch is not null)
            {
                if (unchanged)
                {
                    continue;
                }
                still.Batch.Remove(renderer);
                still.SettleFrames = Math.Min(SettleFramesOf(still) * 2, LongestSettleFrames);
            }
            still.FramesUnchanged = unchanged ? still.FramesUnchanged + 1 : 0;
            if (still.FramesUnchanged >= SettleFramesOf(still) && !renderer.ShowsPattern && _joinedThisFrame < MergeBudget)
            {
                BatchFor(renderer).Add(renderer);
                _joinedThisFrame++;
                continue;
            }
            _moving.Add(renderer);
        }
    }

    /// <summary>Takes a renderer that leaves the scene out of its batch; it settles afresh when it comes back.</summary>
    internal static void Forget(MeshRenderer renderer)
    {
        renderer.Still.Batch?.Remove(renderer);
        renderer.Still = default;
    }

    private static int SettleFramesOf(in Tracking still) => Math.Max(still.SettleFrames, FirstSettleFrames);

    private StillBatch BatchFor(MeshRenderer renderer)
    {
        var at = renderer.Transform.Position;
        var key = (renderer.Material.Texture, (int)MathF.Floor(at.X / PatchSize), (int)MathF.Floor(at.Z / PatchSize));
        if (!_byKey.TryGetValue(key, out var batch))
        {
            batch = new StillBatch(key.Texture);
            _byKey[key] = batch;
            _batches.Add(batch);
        }
        return batch;
    }

    /// <summary>What the sorter remembers of one renderer.</summary>
    internal struct Tracking
    {
        public StillBatch? Batch;
        public int Slot;
        public (int, int, int) Seen;
        public int FramesUnchanged;
        public int SettleFrames;
    }
}
