/*
 * Drops metal junk through the press opening of a running game and checks what the shredder's
 * collector takes. A taken item is destroyed, marked as collected, counted for the day's metal
 * task and queued in the saved Recovery list.
 */
using Yardworks.Core.State;
using Yardworks.Tests.TestSupport;
using Keys = Yardworks.Core.GameNames.Keys;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Processing;

public sealed class MetalShredderCollectorTests : IDisposable
{
    private const string MetalTask = "taskUniqueID_1_1";

    /// <summary>
    /// xUnit creates the class anew for each case, so lists, marks and task progress start fresh.
    /// </summary>
    private readonly ShredderGame _game = new(content: new TestDayContent().WithTasks(1, ((int)TaskName.MetalCollect, MetalTask)));

    /// <summary>
    /// Fractions are cut, not rounded (3.9 gives 3), while negative and NaN weights give 0. Such an
    /// item still queues an entry and counts for the task.
    /// </summary>
    [Theory]
    [InlineData(12f, 12)]
    [InlineData(3.9f, 3)]
    [InlineData(0.6f, 0)]
    [InlineData(-4f, 0)]
    [InlineData(float.NaN, 0)]
    public void Junk_falling_out_is_counted_marked_destroyed_and_waits_as_whole_kilograms(float weight, int entry)
    {
        var junk = _game.DropJunk(weight, identifier: 4711);

        Assert.True(_game.RunUntil(() => !junk.GameObject.IsAlive, 2f));

        Assert.Equal([entry], _game.Data.RecoveryList);
        Assert.Equal($"[{entry}]", _game.Game.Store.GetString(Keys.Recovery));
        Assert.True(CollectedMarks.IsCollected(_game.Game.Store, 4711));
        Assert.Equal(1, _game.Data.DailyTaskInfo[MetalTask]);
    }

    [Fact]
    public void Only_metal_junk_that_leaves_the_volume_is_taken()
    {
        var unnamed = _game.DropJunk(5f, identifier: 1, name: "Barrel_01");
        // Metal by name, but never let fall, so it does not leave the volume.
        var resting = _game.Junk(5f, 2, _game.DropPoint with { Y = -0.5f });

        _game.RunSeconds(2f);

        Assert.True(unnamed.GameObject.IsAlive);
        Assert.True(resting.GameObject.IsAlive);
        Assert.Empty(_game.Data.RecoveryList);
        Assert.Equal(0, _game.Data.DailyTaskInfo[MetalTask]);
        Assert.False(CollectedMarks.IsCollected(_game.Game.Store, 1));
        Assert.False(CollectedMarks.IsCollected(_game.Game.Store, 2));
    }

    public void Dispose() => _game.Dispose();
}
