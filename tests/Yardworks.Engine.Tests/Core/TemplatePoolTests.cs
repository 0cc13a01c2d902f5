/*
 * Checks that World.Pools hands a destroyed copy of a template out again as if it were newly
 * built. Take builds a copy or reuses a parked one, and the ordinary Destroy and DestroyImmediate
 * calls are what return a copy to its pool. The crate template made in the constructor mixes many
 * component kinds with non-default values, so a reset that misses one shows up. Probes write the
 * hooks to _journal, and the private Counter shows how a component keeps and restores its own
 * state.
 */
using System.Numerics;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tests.TestSupport;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Tests.Core;

public class TemplatePoolTests
{
    private readonly TestWorld _t = new();
    private readonly List<string> _journal = new();
    private readonly Template _crate;

    public TemplatePoolTests()
    {
        _crate = new Template("crate", (world, parent) =>
        {
            var root = new GameObject(world, "crate", parent);
            // The values set from here on differ from the usual defaults, so a reset to plain
            // defaults instead of to the built state would fail.
            root.Transform.LocalScale = new Vector3(2f);
            TestWorld.Attach(root, _journal);
            root.AddComponent(new Counter { Built = 5, Count = 5 });
            root.AddComponent(new Rigidbody { IsKinematic = true });
            var lid = new GameObject(world, "lid", root.Transform) { Layer = 3 };
            lid.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
            lid.AddComponent(new RectTransform { AnchoredPosition = new Vector2(4f, 5f) });
            lid.AddComponent<BoxCollider>().Enabled = false;
            lid.AddComponent<AnimationStates>().AddState("Shut").AddState("Open", new AnimationClip(true, new AnimationKey(0f, Vector3.Zero, Vector3.One)));
            root.AddComponent(new ParticleEffect { BurstCount = 5, Capacity = 8 });
            // Its rectangle is added when it wakes, after the build.
            root.AddComponent(new Image());
            return root;
        });
    }

    [Fact]
    public void A_copy_destroyed_and_taken_again_is_reused_with_the_hooks_of_a_fresh_copy()
    {
        var first = _t.World.Pools.Take(_crate);
        _t.Host.RunFrames(1);
        _journal.Clear();

        // Deferred destruction: the copy reads as dead at once, but still gets its Update and
        // LateUpdate and is parked only when the frame ends.
        _t.World.Destroy(first);
        Assert.False(first.IsAlive);
        _t.Host.RunFrames(1);
        Assert.Equal(["crate.Update", "crate.LateUpdate", "crate.OnDisable", "crate.OnDestroy"], _journal);
        Assert.Equal(1, _t.World.Pools.ParkedCount(_crate));
        Assert.DoesNotContain(first, _t.World.Scenes.Main.Roots);

        _journal.Clear();
        var again = _t.World.Pools.Take(_crate);
        // The very same object comes back to life, so a reference kept from the earlier use reads
        // as alive again.
        Assert.Same(first, again);
        Assert.True(again.IsAlive);
        Assert.Contains(again, _t.World.Scenes.Main.Roots);
        Assert.Equal(["crate.Awake", "crate.OnEnable"], _journal);
        _t.Host.RunFrames(1);
        Assert.Equal(["crate.Awake", "crate.OnEnable", "crate.Start", "crate.Update", "crate.LateUpdate"], _journal);
    }

    [Fact]
    public void A_reused_copy_is_back_in_the_state_its_builder_left_it()
    {
        var parent = _t.Spawn("shelf");
        // The copy's first parent has layer 7, yet the copy taken later without a parent must read
        // layer 0.
        parent.Layer = 7;
        var copy = _t.World.Pools.Take(_crate, parent.Transform);
        var lid = copy.Transform.GetChild(0).GameObject;
        // Everything a life of play changes.
        copy.Transform.LocalPosition = new Vector3(9f, 9f, 9f);
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f);
        copy.Layer = 1;
        lid.SetActive(false);
        lid.Layer = 4;
        lid.GetComponent<BoxCollider>()!.Enabled = true;
        lid.GetComponent<RectTransform>()!.AnchoredPosition = Vector2.Zero;
        var body = copy.GetComponent<Rigidbody>()!;
        body.IsKinematic = false;
        body.Velocity = new Vector3(1f, 2f, 3f);
        copy.GetComponent<Counter>()!.Count = 99;
        lid.GetComponent<AnimationStates>()!.Play("Open");
        var sparks = copy.GetComponent<ParticleEffect>()!;
        sparks.Play();
        sparks.BurstCount = 1;

        // Immediate destruction parks the copy right away, so the next Take finds it without a
        // frame in between.
        _t.World.DestroyImmediate(copy);
        var again = _t.World.Pools.Take(_crate);

        Assert.Same(copy, again);
        Assert.Null(again.Transform.Parent);
        Assert.Equal(new Vector3(2f), again.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, again.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, again.Transform.LocalRotation);
        Assert.Equal(0, again.Layer);
        // The lid was switched off during play; parts have to be made active again as well as the
        // root.
        Assert.True(lid.ActiveInHierarchy);
        Assert.Equal(3, lid.Layer);
        Assert.Equal(new Vector3(0f, 1f, 0f), lid.Transform.LocalPosition);
        Assert.False(lid.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal(new Vector2(4f, 5f), lid.GetComponent<RectTransform>()!.AnchoredPosition);
        Assert.True(body.IsKinematic);
        Assert.Equal(Vector3.Zero, body.Velocity);
        // Count was 99 in play; ResetForReuse brings back the 5 that was kept from the build.
        Assert.Equal(5, again.GetComponent<Counter>()!.Count);
        Assert.Null(lid.GetComponent<AnimationStates>()!.CurrentState);
        Assert.Equal((false, 0, 5), (sparks.IsPlaying, sparks.AliveCount, sparks.BurstCount));
        // The Image's rectangle was added on waking, not by the builder, so the reset must not
        // strip it and leave the Image with a dead reference.
        Assert.True(again.GetComponent<Image>()!.RectTransform.IsAlive);
    }

    [Fact]
    public void Tweens_and_delayed_calls_of_a_returned_copy_never_reach_its_next_use()
    {
        var copy = _t.World.Pools.Take(_crate);
        var counter = copy.GetComponent<Counter>()!;
        // Both are left unfinished on purpose. If either reached the next use, the position would
        // move off zero, or Count would become -1 or 6 instead of 5.
        copy.Transform.MoveTo(new Vector3(10f, 0f, 0f), 0.1f).OnComplete(() => counter.Count = -1);
        counter.Invoke(nameof(Counter.Bump), 0.1f);

        _t.World.DestroyImmediate(copy);
        var again = _t.World.Pools.Take(_crate);
        _t.Host.RunFrames(30);

        Assert.Equal(Vector3.Zero, again.Transform.LocalPosition);
        Assert.Equal(5, counter.Count);
    }

    [Fact]
    public void What_was_added_to_a_copy_goes_with_it_and_a_copy_broken_in_part_is_not_reused()
    {
        var badge = new Template("badge", (world, parent) => new GameObject(world, "badge", parent));
        var copy = _t.World.Pools.Take(_crate);
        // This child comes from another pool; when the crate is returned it must go back to its
        // own pool, while the plain sticker is simply destroyed.
        var pooledChild = _t.World.Pools.Take(badge, copy.Transform);
        var plainChild = _t.Spawn("sticker", copy.Transform);
        var added = copy.AddComponent<Counter>();

        _t.World.DestroyImmediate(copy);

        Assert.Equal(1, _t.World.Pools.ParkedCount(badge));
        Assert.False(plainChild.IsAlive);
        var again = _t.World.Pools.Take(_crate);
        Assert.Same(copy, again);
        // Only the lid from the build is left, with badge and sticker both gone.
        Assert.Equal(1, again.Transform.ChildCount);
        Assert.DoesNotContain(added, Counters(again));
        Assert.Same(pooledChild, _t.World.Pools.Take(badge));

        // The lid belongs to the built copy. Once it is destroyed the copy no longer matches its
        // template, so returning the rest must not park it.
        _t.World.DestroyImmediate(again.Transform.GetChild(0).GameObject);
        _t.World.DestroyImmediate(again);
        Assert.Equal(0, _t.World.Pools.ParkedCount(_crate));
        Assert.NotSame(again, _t.World.Pools.Take(_crate));
    }

    [Fact]
    public void A_copy_taken_again_before_its_first_frame_starts_once()
    {
        var copy = _t.World.Pools.Take(_crate);
        _t.World.DestroyImmediate(copy);
        // The same copy has now been woken twice before any frame ran, and so could be waiting
        // twice for its Start.
        _t.World.Pools.Take(_crate);
        _journal.Clear();

        _t.Host.RunFrames(1);

        Assert.Single(_journal, "crate.Start");
    }

    [Fact]
    public void Taking_and_returning_copies_allocates_nothing_once_warm()
    {
        // This template has no journal probe, since building journal strings would itself
        // allocate.
        var quiet = new Template("quiet", (world, parent) =>
        {
            var root = new GameObject(world, "quiet", parent);
            root.AddComponent<Counter>();
            root.AddComponent<Rigidbody>();
            new GameObject(world, "part", root.Transform).AddComponent<BoxCollider>();
            return root;
        });
        var shelf = _t.Spawn("shelf").Transform;
        // Warm-up: the first cycle builds the copy, and the others let lists and buffers reach
        // their working size before measuring.
        for (var i = 0; i < 3; i++)
        {
            Cycle(quiet, shelf);
        }

        // The count covers the current thread only, so work on other threads does not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            Cycle(quiet, shelf);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void Cycle(Template template, Transform shelf)
    {
        var copy = _t.World.Pools.Take(template, shelf);
        _t.Host.RunFrames(1);
        _t.World.Destroy(copy);
        // This second frame carries out the deferred destruction. Without it the copy would not be
        // parked yet, and the next Take would have to build another.
        _t.Host.RunFrames(1);
    }

    private static List<Counter> Counters(GameObject o)
    {
        var all = new List<Counter>();
        o.GetComponents(all);
        return all;
    }

    /// <summary>
    /// Built holds the value to return to, and Count is what play changes. KeepBuiltState has to
    /// run after the build and before play, because ResetForReuse copies back whatever it stored.
    /// </summary>
    private sealed class Counter : Behaviour, IReusable
    {
        public int Built;
        public int Count;

        public void Bump() => Count++;

        protected override void Update()
        {
        }

        public void KeepBuiltState() => Built = Count;

        public void ResetForReuse() => Count = Built;
    }
}
