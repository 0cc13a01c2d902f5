/*
 * Checks the shared Timer against a world whose clock the tests move by hand. StepAndUpdate
 * advances the clock and then has the timer walk its tasks, so each call stands for one frame.
 * Callbacks record their argument in one list, which shows what fired and in what order, and
 * PendingCount shows what is left. Several tests change the task list from inside a callback,
 * while the walk is still going on.
 */
using Yardworks.Engine;
using Yardworks.Tests.TestSupport;

namespace Yardworks.Tests.Core;

public sealed class TimerTests
{
    private readonly List<object?> _calls = new();

    [Fact]
    public void AOneShotTaskFiresInTheFirstFrameAfterItsDueMomentAndIsGone()
    {
        using var game = new GameTestWorld();
        // Starts from a clock that is not zero, so the delay has to count from the moment of
        // adding: 10 + 2 = 12.
        game.World.Step(10f);
        Timer.Instance.AddTimerTask(2f, Record, "due");

        // The clock now stands exactly at the due moment, which is not enough; the task fires only
        // once the time has passed it, at 12.01.
        StepAndUpdate(game, 2f);
        Assert.Empty(_calls);
        StepAndUpdate(game, 0.01f);
        StepAndUpdate(game, 5f);

        Assert.Equal(["due"], _calls);
        Assert.Equal(0, Timer.Instance.PendingCount);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void ALoopingTaskFiresItsCountAndIsThenRemoved(int loopCount, int expectedCalls)
    {
        using var game = new GameTestWorld();
        Timer.Instance.AddTimerTask(1f, Record, null, isLoop: true, loopCount: loopCount);

        for (var i = 0; i < 6; i++)
        {
            // Each step of 1.5 seconds is longer than the 1 second interval, so six updates offer
            // more chances than the count allows.
            StepAndUpdate(game, 1.5f);
        }

        Assert.Equal(expectedCalls, _calls.Count);
        Assert.Equal(0, Timer.Instance.PendingCount);
    }

    [Fact]
    public void ALoopWithoutLimitKeepsFiringUntilRemoved()
    {
        using var game = new GameTestWorld();
        // A count of -1 means no limit: one call in each of the four updates, and none in the
        // fifth because the task was removed before it.
        Timer.Instance.AddTimerTask(1f, Record, null, isLoop: true, loopCount: -1);

        for (var i = 0; i < 4; i++)
        {
            StepAndUpdate(game, 1.5f);
        }
        Assert.True(Timer.Instance.RemoveTimerTask(Record));
        StepAndUpdate(game, 1.5f);

        Assert.Equal(4, _calls.Count);
    }

    [Fact]
    public void RemoveTimerTaskTakesOnlyTheFirstMatch()
    {
        using var game = new GameTestWorld();
        Timer.Instance.AddTimerTask(1f, Record, "earlier");
        Timer.Instance.AddTimerTask(1f, Record, "later");

        // A new delegate for the same method matches by equality. Both tasks fit, and the one
        // added first is taken.
        Assert.True(Timer.Instance.RemoveTimerTask(new Timer.OnTimeStart(Record)));
        StepAndUpdate(game, 2f);

        Assert.Equal(["later"], _calls);
        // The later task has already fired and left the list, so there is nothing to remove; null
        // likewise gives false.
        Assert.False(Timer.Instance.RemoveTimerTask(Record));
        Assert.False(Timer.Instance.RemoveTimerTask(null));
    }

    [Fact]
    public void TasksDueInTheSameFrameAllFireAndTasksAddedByACallbackWait()
    {
        using var game = new GameTestWorld();
        Timer.Instance.AddTimerTask(1f, Record, "a");
        Timer.Instance.AddTimerTask(1f, _ =>
        {
            Record("b");
            // Even with no delay this task must wait for the next update. Otherwise a callback
            // that adds itself again could keep one walk going forever.
            Timer.Instance.AddTimerTask(0f, Record, "added");
        });
        Timer.Instance.AddTimerTask(1f, Record, "c");

        StepAndUpdate(game, 2f);
        Assert.Equal(["a", "b", "c"], _calls);
        StepAndUpdate(game, 0.01f);
        Assert.Equal(["a", "b", "c", "added"], _calls);
    }

    [Fact]
    public void ClearingTheListFromACallbackEndsTheWalk()
    {
        using var game = new GameTestWorld();
        Timer.Instance.AddTimerTask(1f, _ =>
        {
            Record("clear");
            Timer.Instance.RemoveAllTimerTask();
        });
        // Due in the same update as the clearing task, but it comes after it and so must not be
        // reached.
        Timer.Instance.AddTimerTask(1f, Record, "never");

        StepAndUpdate(game, 2f);

        Assert.Equal(["clear"], _calls);
        Assert.Equal(0, Timer.Instance.PendingCount);
    }

    [Fact]
    public void A_task_added_by_the_callback_that_removed_its_own_task_stays_pending_and_fires_on_its_own()
    {
        using var game = new GameTestWorld();
        // Declared before the lambda is assigned, because the lambda refers to this variable to
        // remove its own task.
        Timer.OnTimeStart? first = null;
        first = _ =>
        {
            Record("first");
            // Removing itself and adding another: tasks are reused, and the walk still holds the first.
            Timer.Instance.RemoveTimerTask(first);
            Timer.Instance.AddTimerTask(3f, Record, "second");
        };
        Timer.Instance.AddTimerTask(1f, first);

        StepAndUpdate(game, 2f);
        Assert.Equal(["first"], _calls);
        // The finished walk must not remove a second time: if the new task reuses the old object,
        // clean-up after the callback would take the new task away.
        Assert.Equal(1, Timer.Instance.PendingCount);

        // The second task was added at 2 seconds with a delay of 3, so it is due at 5 and fires
        // when the clock reaches 6.
        StepAndUpdate(game, 4f);
        Assert.Equal(["first", "second"], _calls);
        Assert.Equal(0, Timer.Instance.PendingCount);
    }

    [Fact]
    public void ATaskOfADestroyedReceiverIsDroppedUncalled()
    {
        using var game = new GameTestWorld();
        var receiver = game.Add<ReceiverBehaviour>();
        Timer.Instance.AddTimerTask(1f, receiver.OnTime);

        // Destroyed before the task is due, so the update must notice the dead receiver, skip the
        // call and still drop the task.
        game.World.Destroy(receiver.GameObject);
        StepAndUpdate(game, 2f);

        Assert.Equal(0, receiver.Count);
        Assert.Equal(0, Timer.Instance.PendingCount);
    }

    [Fact]
    public void ARequestWithoutCallbackIsIgnored()
    {
        using var game = new GameTestWorld();
        Timer.Instance.AddTimerTask(1f, null);
        Assert.Equal(0, Timer.Instance.PendingCount);
    }

    /// <summary>
    /// The order matters: the clock moves first, so the walk compares due moments with the new
    /// time.
    /// </summary>
    private static void StepAndUpdate(GameTestWorld game, float seconds)
    {
        game.World.Step(seconds);
        Timer.Instance.UpdateTimer();
    }

    private void Record(object? parms) => _calls.Add(parms);

    private sealed class ReceiverBehaviour : Behaviour
    {
        public int Count;

        public void OnTime(object? parms) => Count++;
    }
}
