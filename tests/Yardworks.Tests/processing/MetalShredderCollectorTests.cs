using Yardworks.Core;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Processing;

public sealed class MetalShredderCollectorTests : IDisposable
{
    private readonly ShredderGame _game = new();

    [Theory]
    [InlineData(12f, 12)]
    [InlineData(3.9f, 3)]
    [InlineData(0.6f, 0)]
    [InlineData(-4f, 0)]
    [InlineData(float.NaN, 0)]
    public void Junk_falling_out_is_counted_marked_destroyed_and_waits_as_whole_kilograms(float weight, int entry)
    {
        var junk = _game.DropJunk("SM_Junk_Fridge", weight, identifier: 4711);

        Assert.True(_game.RunUntil(() => !junk.GameObject.IsAlive, 2f));

        Assert.Equal(1, junk.counted);
        Assert.Equal([entry], _game.Data.RecoveryList);
        Assert.Equal($"[{entry}]", _game.Game.Store.GetString(Keys.Recovery));
        Assert.True(CollectedMarks.IsCollected(_game.Game.Store, 4711));
    }

    [Fact]
    public void Only_metal_junk_that_leaves_the_volume_is_taken()
    {
        var barrel = _game.DropJunk("Barrel_01", 5f, identifier: 1);
        var resting = _game.DropJunkAt("SM_Junk_Tyre", 5f, 2, _game.DropPoint with { Y = -0.5f });
        resting.falling = false;

        _game.RunSeconds(2f);

        Assert.True(barrel.GameObject.IsAlive);
        Assert.True(resting.GameObject.IsAlive);
        Assert.Equal((0, 0), (barrel.counted, resting.counted));
        Assert.Empty(_game.Data.RecoveryList);
        Assert.False(CollectedMarks.IsCollected(_game.Game.Store, 1));
        Assert.False(CollectedMarks.IsCollected(_game.Game.Store, 2));
    }

    public void Dispose() => _game.Dispose();
}
