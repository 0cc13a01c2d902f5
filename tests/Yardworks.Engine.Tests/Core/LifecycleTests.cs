/*
 * Fixes the order in which the engine calls component hooks and carries out loading, unloading and
 * destruction. Probes attached through TestWorld write "name.Hook" lines into the shared _journal,
 * and each test compares that list with the expected sequence after running frames by hand. Many
 * tests clear the journal once their set-up is done, so the lists that follow hold only what came
 * later. Where a test must act in the middle of a frame, it hangs a handler on a probe's OnUpdate
 * or OnStart.
 */
using Yardworks.Engine.Tests.TestSupport;
using Yardworks.Engine.Tweens;

namespace Yardworks.Engine.Tests.Core;

public class LifecycleTests
{
    private readonly TestWorld _t = new();
    private readonly List<string> _journal = new();

    [Fact]
    public void A_template_is_built_whole_before_any_created_hook_and_starts_in_the_next_frame()
    {
        var template = new Template("pair", (world, parent) =>
        {
            var root = new GameObject(world, "root", parent);
            TestWorld.Attach(root, _journal);
            TestWorld.Attach(new GameObject(world, "child", root.Transform), _journal);
            // No hook has run although two probes are attached: waking waits until the builder
            // returns, so an Awake can rely on the whole tree.
            Assert.Empty(_journal);
            return root;
        });

        _t.World.Instantiate(template);

        Assert.Equal(["root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable"], _journal);
        _journal.Clear();
        _t.Host.RunFrames(1);
        // Each phase finishes for all objects before the next begins, with the parent ahead of its
        // child.
        Assert.Equal(["root.Start", "child.Start", "root.Update", "child.Update", "root.LateUpdate", "child.LateUpdate"], _journal);
    }

    [Fact]
    public void A_loaded_scene_wakes_whole_at_the_end_of_the_frame_and_starts_in_the_next()
    {
        _t.World.Scenes.Register("Yard", scene =>
        {
            TestWorld.Attach(new GameObject(_t.World, "crate"), _journal);
            TestWorld.Attach(new GameObject(_t.World, "barrel"), _journal);
        });
        var earlier = TestWorld.Attach(_t.Spawn("earlier"), _journal);
        // The load is asked for during Update, yet crate and barrel wake only after LateUpdate,
        // and they get no Start in that frame.
        earlier.OnUpdate = _ => _t.World.Scenes.LoadAdditive("Yard");

        _t.Host.RunFrames(1);

        Assert.Equal(["earlier.Awake", "earlier.OnEnable", "earlier.Start", "earlier.Update", "earlier.LateUpdate",
            "crate.Awake", "crate.OnEnable", "barrel.Awake", "barrel.OnEnable"], _journal);
        var yard = _t.World.Scenes.GetScene("Yard");
        Assert.NotNull(yard);
        Assert.Equal(["crate", "barrel"], yard.Roots.Select(r => r.Name));
        // Without this the handler would ask for Yard again in the next frame.
        earlier.OnUpdate = null;
        _journal.Clear();
        _t.Host.RunFrames(1);
        // LateUpdate entries are filtered out, which leaves the new objects' Start calls ahead of
        // every Update, including that of the older object.
        Assert.Equal(["crate.Start", "barrel.Start", "earlier.Update", "crate.Update", "barrel.Update"],
            _journal.Where(e => !e.EndsWith("LateUpdate", StringComparison.Ordinal)));
    }

    [Fact]
    public void Objects_made_in_Start_start_this_frame_and_objects_made_in_Update_start_next_frame_before_their_Update()
    {
        var maker = TestWorld.Attach(_t.Spawn("maker"), _journal);
        maker.OnStart = _ => TestWorld.Attach(_t.Spawn("fromStart"), _journal);
        maker.OnUpdate = m =>
        {
            // The new object wakes on the spot, in the middle of the Update pass, but gets no
            // Start, Update or LateUpdate until the next frame.
            TestWorld.Attach(_t.Spawn("fromUpdate"), _journal);
            // The handler removes itself so that the second frame makes no further object.
            m.OnUpdate = null;
        };
        _t.Host.RunFrames(1);
        Assert.Equal(["maker.Awake", "maker.OnEnable", "maker.Start", "fromStart.Awake", "fromStart.OnEnable", "fromStart.Start",
            "maker.Update", "fromUpdate.Awake", "fromUpdate.OnEnable", "fromStart.Update",
            "maker.LateUpdate", "fromStart.LateUpdate"], _journal);

        _journal.Clear();
        _t.Host.RunFrames(1);
        // fromUpdate starts first and then updates last, in order of creation.
        Assert.Equal(["fromUpdate.Start", "maker.Update", "fromStart.Update", "fromUpdate.Update",
            "maker.LateUpdate", "fromStart.LateUpdate", "fromUpdate.LateUpdate"], _journal);
    }

    [Fact]
    public void One_frame_runs_Update_then_delayed_calls_then_tweens_then_LateUpdate()
    {
        var phases = _t.Spawn<PhaseRecorder>();
        _t.Host.RunFrames(1);

        phases.Invoke(nameof(PhaseRecorder.Delayed), 0f);
        // The tween is far shorter than a frame, so it completes in a single step and its effect
        // shows which phases ran before it.
        phases.Transform.LocalMoveXTo(1f, 0.001f);
        _t.Host.RunFrames(1);

        // The first two entries belong to the warm-up frame. Delayed still sees x at 0 and
        // LateUpdate sees 1, which places the tween step between them.
        Assert.Equal(["Update x=0", "Delayed x=0", "LateUpdate x=1"], phases.Seen.Skip(2));
    }

    [Fact]
    public void An_inactive_object_gets_no_calls_until_activated_and_starts_only_once()
    {
        var go = _t.Spawn("lamp");
        go.SetActive(false);
        // Attached to an inactive object, the probe is not even awoken; Awake comes with the first
        // activation.
        TestWorld.Attach(go, _journal);
        _t.Host.RunFrames(2);
        Assert.Empty(_journal);

        go.SetActive(true);
        Assert.Equal(["lamp.Awake", "lamp.OnEnable"], _journal);
        _t.Host.RunFrames(1);
        go.SetActive(false);
        _t.Host.RunFrames(2);
        go.SetActive(true);
        _t.Host.RunFrames(1);

        // The second activation brings OnEnable but neither Awake nor Start again, and the two
        // frames spent inactive leave no entry.
        Assert.Equal(["lamp.Awake", "lamp.OnEnable", "lamp.Start", "lamp.Update", "lamp.LateUpdate", "lamp.OnDisable",
            "lamp.OnEnable", "lamp.Update", "lamp.LateUpdate"], _journal);
    }

    [Fact]
    public void A_child_under_an_inactive_parent_wakes_when_the_parent_is_activated_inside_a_batch()
    {
        var parent = _t.Spawn("parent");
        parent.SetActive(false);
        TestWorld.Attach(_t.Spawn("child", parent.Transform), _journal);
        // An unrelated batch ends while the child still sleeps.
        _t.World.Instantiate(new Template("other", (world, p) => new GameObject(world, "other", p)));

        using (_t.World.Batch())
        {
            // Inside the batch, activation only queues the waking; leaving the using block runs
            // it. The child must still be known as asleep after the earlier, unrelated batch has
            // ended.
            parent.SetActive(true);
            Assert.Empty(_journal);
        }

        Assert.Equal(["child.Awake", "child.OnEnable"], _journal);
    }

    [Fact]
    public void Deferred_destruction_is_seen_at_once_and_takes_effect_at_the_end_of_the_frame()
    {
        var crate = TestWorld.Attach(_t.Spawn("crate"), _journal);
        var lid = TestWorld.Attach(_t.Spawn("lid", crate.Transform), _journal);
        var killer = TestWorld.Attach(_t.Spawn("killer"), _journal);
        _t.Host.RunFrames(1);
        _journal.Clear();

        killer.OnUpdate = k =>
        {
            // The killer was made last, so crate and lid have already had their Update when this
            // runs. From here both read as dead, the lid through its parent, though their
            // OnDestroy is still to come.
            _t.World.Destroy(crate.GameObject);
            Assert.False(crate.GameObject.IsAlive);
            Assert.False(lid.IsAlive);
            Assert.False(GameObject.Exists(lid.GameObject));
            Assert.DoesNotContain("crate.OnDestroy", _journal);
            k.OnUpdate = null;
        };
        _t.Host.RunFrames(2);

        // Objects marked for destruction still get LateUpdate in this frame. Teardown then goes
        // from child to parent, and for each object OnDisable precedes OnDestroy.
        Assert.Equal(["crate.Update", "lid.Update", "killer.Update", "crate.LateUpdate", "lid.LateUpdate", "killer.LateUpdate",
            "lid.OnDisable", "lid.OnDestroy", "crate.OnDisable", "crate.OnDestroy",
            "killer.Update", "killer.LateUpdate"], _journal);
        Assert.DoesNotContain(_t.World.Scenes.Main.Roots, r => r.Name == "crate");
    }

    [Fact]
    public void Immediate_destruction_calls_OnDestroy_at_once_and_only_for_awoken_components()
    {
        var awake = TestWorld.Attach(_t.Spawn("awake"), _journal);
        var sleeper = _t.Spawn("sleeper");
        sleeper.SetActive(false);
        // The object is inactive when the probe is attached, so this probe never wakes and must
        // leave no OnDisable or OnDestroy entry.
        TestWorld.Attach(sleeper, _journal);
        _journal.Clear();

        _t.World.DestroyImmediate(awake.GameObject);
        _t.World.DestroyImmediate(sleeper);

        Assert.Equal(["awake.OnDisable", "awake.OnDestroy"], _journal);
        Assert.False(awake.IsAlive);
        _t.Host.RunFrames(1);
        // A further frame adds nothing to the two entries, so no hook is called a second time at
        // the end of the frame.
        Assert.Equal(2, _journal.Count);
    }

    [Fact]
    public void Destroying_one_component_keeps_its_object_and_siblings_running()
    {
        var go = _t.Spawn("pair");
        var first = TestWorld.Attach(go, _journal);
        var second = go.AddComponent(new OtherProbe { Journal = _journal });
        _t.Host.RunFrames(1);
        _journal.Clear();

        _t.World.Destroy(first);
        Assert.False(first.IsAlive);
        Assert.True(go.IsAlive);
        // The lookup must pass over the destroyed probe at once, before the frame has removed it,
        // and accepts the derived type.
        Assert.Same(second, go.GetComponent<Probe>());
        _t.Host.RunFrames(1);
        // Both probes log under the object's name, so a count of one shows that only the first was
        // destroyed.
        Assert.Equal(1, _journal.Count(e => e == "pair.OnDestroy"));

        _journal.Clear();
        _t.Host.RunFrames(1);
        Assert.Equal(["pair.Update", "pair.LateUpdate"], _journal);
    }

    [Fact]
    public void Unloading_a_scene_destroys_its_objects_and_a_reload_in_the_same_frame_builds_fresh_ones()
    {
        var builds = 0;
        _t.World.Scenes.Register("Yard", _ =>
        {
            // The counter goes into the name, so crate1 and crate2 tell the first build from the
            // second.
            builds++;
            TestWorld.Attach(new GameObject(_t.World, "crate" + builds), _journal);
        });
        _t.World.Scenes.LoadAdditive("Yard");
        _t.Host.RunFrames(1);
        var first = _t.World.Scenes.GetScene("Yard");

        // Both requests wait for the end of the frame and are carried out in the order made: the
        // old Yard goes before the new one is built.
        var unload = _t.World.Scenes.Unload("Yard");
        var load = _t.World.Scenes.LoadAdditive("Yard");
        Assert.False(unload.IsDone);
        _t.Host.RunFrames(1);

        Assert.True(unload.IsDone && load.IsDone && load.Succeeded);
        Assert.NotNull(first);
        Assert.False(first.IsLoaded);
        Assert.Contains("crate1.OnDestroy", _journal);
        var second = _t.World.Scenes.GetScene("Yard");
        Assert.NotSame(first, second);
        Assert.Equal("crate2", Assert.Single(second!.Roots).Name);
        // Main and the new Yard are open; the unloaded scene must not linger in the list.
        Assert.Equal(2, _t.World.Scenes.Open.Count);
    }

    [Fact]
    public void Loading_an_unregistered_scene_logs_and_reports_failure()
    {
        var op = _t.World.Scenes.LoadAdditive("Nowhere");
        _t.Host.RunFrames(1);

        // An unknown name does not throw; the operation finishes with Succeeded false, so callers
        // have to check it.
        Assert.True(op.IsDone);
        Assert.False(op.Succeeded);
        Assert.True(_t.Log.Contains("Scene 'Nowhere' is not registered"));
    }

    private sealed class OtherProbe : Probe
    {
    }

    private sealed class PhaseRecorder : Behaviour
    {
        public List<string> Seen { get; } = new();

        public void Delayed() => Record("Delayed");

        protected override void Update() => Record("Update");

        protected override void LateUpdate() => Record("LateUpdate");

        /// <summary>
        /// The invariant culture keeps the text the same on every machine, as the test compares
        /// whole strings.
        /// </summary>
        private void Record(string phase) => Seen.Add(phase + " x=" + Transform.LocalPosition.X.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
