/*
 * Checks the queue that carries work from other threads into the world's frame. Post only stores
 * an action; a later Step runs it on the thread that steps the world, once the frame count has
 * advanced and before behaviours update. The tests record thread, frame number and order to pin
 * this down.
 */
namespace Yardworks.Engine.Tests.Services;

public class MainThreadDispatcherTests
{
    /// <summary>
    /// Shares one trace with the posted work, so the list shows which of the two came first in the
    /// frame.
    /// </summary>
    private sealed class UpdateProbe : Behaviour
    {
        public List<string> Trace { get; } = new();

        protected override void Update() => Trace.Add("update");
    }

    [Fact]
    public void Work_from_another_thread_runs_on_the_main_thread_after_the_clocks_and_before_updates()
    {
        var world = new World(new WorldOptions { RethrowErrors = true });
        var probe = new GameObject(world, "probe").AddComponent<UpdateProbe>();
        var mainThread = Environment.CurrentManagedThreadId;
        var ranOn = -1;
        long ranInFrame = -1;

        OffThread.Run(() => world.MainThread.Post(() =>
        {
            ranOn = Environment.CurrentManagedThreadId;
            ranInFrame = world.Time.FrameCount;
            probe.Trace.Add("work");
        }));
        // The posting thread has already finished, so an unchanged -1 proves that Post did not run
        // the action itself.
        Assert.Equal(-1, ranOn);

        world.Step(1f / 60f);

        Assert.Equal(mainThread, ranOn);
        Assert.Equal(1, ranInFrame);
        Assert.Equal(["work", "update"], probe.Trace);
    }

    [Fact]
    public void Work_posted_while_draining_waits_for_the_next_frame()
    {
        var world = new World(new WorldOptions { RethrowErrors = true });
        var frames = new List<long>();
        world.MainThread.Post(() =>
        {
            frames.Add(world.Time.FrameCount);
            // Queued from inside the drain. Running it in the same drain would record frame 1
            // twice, and an action that keeps reposting itself would hold up the frame forever.
            world.MainThread.Post(() => frames.Add(world.Time.FrameCount));
        });

        world.Step(0.1f);
        world.Step(0.1f);

        Assert.Equal([1L, 2L], frames);
    }

    [Fact]
    public void A_failing_item_is_logged_and_the_rest_still_run()
    {
        var log = new MemoryLog();
        // RethrowErrors is not set here, unlike in the other worlds, so the exception goes to the
        // log instead of escaping from Step.
        var world = new World(new WorldOptions { Log = log });
        var ran = false;
        world.MainThread.Post(() => throw new InvalidOperationException("boom"));
        world.MainThread.Post(() => ran = true);

        world.Step(0.1f);

        Assert.True(ran);
        Assert.True(log.Contains("boom"));
    }
}
