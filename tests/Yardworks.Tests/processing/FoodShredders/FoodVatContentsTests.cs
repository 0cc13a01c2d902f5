/*
 * Follows the vat's juice through one whole load: idle, pouring, batches leaving, last barrel
 * filled, settled. The test is a single timeline in which each check relies on the state the
 * previous waits reached, so steps can't be reordered. Level drives the gauge and the height of
 * the surface, while rotation shows churning.
 */
using Yardworks.Processing.FoodShredders;

namespace Yardworks.Tests.Processing.FoodShredders;

public sealed class FoodVatContentsTests : IDisposable
{
    private readonly FoodGame _f = new();

    public void Dispose() => _f.Dispose();

    private FoodVatContents Vat => _f.Shredder.GetComponentInChildren<FoodVatContents>()!;

    [Fact]
    public void The_juice_rises_and_churns_with_splashes_as_food_pours_in_throws_pulp_per_batch_and_settles_out_of_sight_when_every_barrel_is_filled()
    {
        var vat = Vat;
        var surface = vat.surface!;
        var still = surface.LocalRotation;
        _f.Game.Host.RunSeconds(1f);
        Assert.Equal((0f, still), (vat.Level, surface.LocalRotation));
        // An empty vat hides its surface below surfaceLow, the bottom of the visible range.
        Assert.True(surface.LocalPosition.Y < vat.surfaceLow);
        Assert.Equal(0, vat.splashes!.AliveCount + vat.pulp!.AliveCount);

        _f.AddEntries(Enumerable.Range(1, 30).ToArray());
        _f.Game.Host.RunFrames(1);
        Assert.True(vat.splashes.AliveCount > 0);

        _f.Game.Host.RunSeconds(0.5f);
        Assert.InRange(vat.Level, 0.2f, 1f);
        Assert.Equal(vat.Level, vat.gauge!.LocalScale.Y);
        Assert.InRange(surface.LocalPosition.Y, vat.surfaceLow, vat.surfaceHigh + 0.05f);
        Assert.NotEqual(still, surface.LocalRotation);

        // The count first drops below 30 when a batch is taken, which is the moment pulp is
        // thrown.
        Assert.True(_f.Game.Host.RunUntil(() => _f.Data.LiquidRecoveryList.Count < 30, 3f));
        _f.Game.Host.RunFrames(1);
        Assert.True(vat.pulp.AliveCount > 0);

        // The last batch is made long before its barrel is filled: till then the juice is still in the vat.
        Assert.True(_f.Game.Host.RunUntil(() => _f.Data.LiquidRecoveryList.Count == 0, 30f));
        _f.Game.Host.RunSeconds(1f);
        Assert.True(vat.IsChurning);
        Assert.True(vat.Level > 0.5f);

        // Churning depends on barrels still to be filled, not on waiting entries, so the wait is
        // for the line to empty.
        Assert.True(_f.Game.Host.RunUntil(() => _f.Barrels().Count == 0, 90f));
        _f.Game.Host.RunFrames(1);
        Assert.False(vat.IsChurning);
        _f.Game.Host.RunSeconds(3f);
        // The rotation is sampled after three seconds of draining; taken earlier, it could still
        // be changing.
        var settled = surface.LocalRotation;
        _f.Game.Host.RunSeconds(1f);
        Assert.True(vat.Level < FoodVatContents.ShownFrom);
        Assert.True(surface.LocalPosition.Y < vat.surfaceLow);
        Assert.Equal(settled, surface.LocalRotation);
    }
}
