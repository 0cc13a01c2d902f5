/*
 * Checks how an upgrade level becomes a driver's limit, range or capacity, together with the
 * record of price, icon and evolution tiles for the upgrade panel. Both track objects, one with
 * crane tables and one with blender tables, write to the same driver, so each test reads its
 * results there. InitDriver gives the driver fresh records, and some tests call it again to tell a
 * value just written from one left over. Beyond the listed entries, values are calculated from a
 * base entry, and the expected numbers follow those formulas.
 */
using Yardworks.Core.Currencies;
using Yardworks.Core.Days;
using Yardworks.Tests.TestSupport;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Tests.Vehicles;

public sealed class DriverUpgradeTracksTests : IDisposable
{
    private readonly GameTestWorld _game = new();
    private readonly TrackDriver _driver;
    private readonly DriverUpgradeTracks _crane;
    private readonly DriverUpgradeTracks _blender;

    public DriverUpgradeTracksTests()
    {
        var manager = _game.Add<GameManager>();
        manager._dollar = manager.GameObject.AddComponent<Dollar>();
        _driver = _game.Add<TrackDriver>();
        _driver._currency = _driver.GameObject.AddComponent<GoldMoney>();
        // Must run before the tracks are used, since it sets up the records that they fill in.
        _driver.InitDriver();
        _crane = new DriverUpgradeTracks(_driver, UpgradeFixture.Crane());
        _blender = new DriverUpgradeTracks(_driver, UpgradeFixture.Blender());
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PowerLevelSetsTheLimitTheNextPriceAndTheEvolutionTilesOfItsGroup()
    {
        var evolves = _crane.SetMagnetMaxItemWeight(9);

        Assert.True(evolves);
        Assert.Equal(19, _driver.magnetMaxItemWeightLv);
        var record = _driver.maxWeight;
        Assert.Equal((0, 9, "power9", 110f), (record.id, record.lv, record.icon, record.price));
        // Group 7..13: evolutions at 9 and 13.
        Assert.Equal([false, false, true, false, false, false, true], record.lvList);
        // Only the power level was set, yet all three records have their currency icon: gold for
        // power, dollars for range and capacity.
        Assert.Equal((GoldMoney.DefaultIcon, Dollar.DefaultIcon, Dollar.DefaultIcon), (record.unlockIcon, _driver.magnetRadius.unlockIcon, _driver.trunkKg.unlockIcon));
    }

    [Fact]
    public void TheLastPowerLevelKeepsThePriceItWasBoughtForAndANewRecordShowsNone()
    {
        _crane.SetMagnetMaxItemWeight(19);
        _crane.SetMagnetMaxItemWeight(20);
        // Level 20 has no next price, so the 120 written for level 19 stays in the record.
        Assert.Equal((20, 120f), (_driver.maxWeight.lv, _driver.maxWeight.price));

        // With fresh records there is no earlier price to keep, so the same call now leaves 0.
        _driver.InitDriver();
        _crane.SetMagnetMaxItemWeight(20);
        Assert.Equal((20, 0f), (_driver.maxWeight.lv, _driver.maxWeight.price));
    }

    [Fact]
    public void BeyondTheLastPowerLevelNothingEvolvesAndTheRecordStaysButTheLimitIsTheLastOne()
    {
        _crane.SetMagnetMaxItemWeight(20);
        // Clears the record written for level 20, so the zeros below show that level 21 writes
        // nothing to it.
        _driver.InitDriver();

        var evolves = _crane.SetMagnetMaxItemWeight(21);

        Assert.False(evolves);
        Assert.Equal((0, 0f), (_driver.maxWeight.lv, _driver.maxWeight.price));
        Assert.Equal(30, _driver.magnetMaxItemWeightLv);
    }

    [Theory]
    // Level 9: entry 6 (4.0) + 3 steps of 0.25, doubled by the power-up; tile 13 marked; price entry 6 + UpgradePrice(10).
    [InlineData(9, 2f, 9.5f, new[] { false, false, false, false, false, false, true }, 460f, false)]
    // Level 23: group 21..27, its fifth tile (25) marked; price entry 6 + (2 × 24 − 16) × 100.
    [InlineData(23, 1f, 8.25f, new[] { false, false, false, false, true, false, false }, 3260f, false)]
    [InlineData(13, 1f, 5.75f, new[] { false, false, false, false, false, false, true }, 1260f, true)]
    [InlineData(3, 1f, 2.5f, new[] { false, false, false, false, false, false, false }, 40f, false)]
    public void CraneRangeBeyondTheListAddsTemplateStepsToEntry6(int level, float powerUp, float radius, bool[] tiles, float price, bool evolves)
    {
        // Level 23 has a radius of 4 + 17 × 0.25 = 8.25. Entry 6 costs 60, so level 13, whose next
        // level is 14, costs 60 + (2 × 14 − 16) × 100 = 1260. It evolves because 13 is itself a
        // marked tile, while level 9 only has that tile ahead in its group.
        Assert.Equal(evolves, _crane.SetMagnetRadius(level, powerUp));

        Assert.Equal(radius, _driver.collectRadius, 4);
        var record = _driver.magnetRadius;
        Assert.Equal((1, level, price), (record.id, record.lv, record.price));
        Assert.Equal(tiles, record.lvList);
        // The icons end at entry 6, so higher levels go on showing that one.
        Assert.Equal(level <= 6 ? $"range{level}" : "range6", record.icon);
    }

    [Theory]
    // From level 6 on the price is entry 47's (235) plus (next level − 48) × 10.
    [InlineData(6, 235f - 410f)]
    [InlineData(47, 235f)]
    [InlineData(50, 265f)]
    [InlineData(5, 30f)]
    public void BlenderRangePricesRampTowardEntry47AndShowNoEvolution(int level, float price)
    {
        // For level 50 the next level is 51, which gives 235 + 3 × 10 = 265; level 47 adds
        // nothing. Level 5 is still below the ramp.
        Assert.False(_blender.SetMagnetRadius(level, 1f));

        Assert.Equal((4, price), (_driver.magnetRadius.id, _driver.magnetRadius.price));
        Assert.DoesNotContain(true, _driver.magnetRadius.lvList);
        // All seven tiles are present even though none is marked.
        Assert.Equal(7, _driver.magnetRadius.lvList.Count);
    }

    [Theory]
    [InlineData(1, 1f, 7, 40f)]
    // The capacity power-up: 1.3 × 7 = 9.1 holds 9.
    [InlineData(1, 1.3f, 9, 40f)]
    // Level 9: entry 6 (5 × 3) with 1.5 and 1.5 added: 6.5 × 4.5 = 29.25; price entry 6 + 4 × 50.
    [InlineData(9, 1f, 29, 320f)]
    [InlineData(9, 2f, 58, 320f)]
    public void CapacityIsTheEntryPointValueTimesThePowerUp(int level, float powerUp, int points, float price)
    {
        // The fraction is dropped after multiplying: 29.25 becomes 29, and doubled to 58.5 it
        // becomes 58. The power-up leaves the price alone, at 320 in both cases.
        var result = _crane.SetMagnetTrunk(level, powerUp);

        Assert.Equal((points, points), (result, _driver.pointCount));
        Assert.Equal((2, level, price), (_driver.trunkKg.id, _driver.trunkKg.lv, _driver.trunkKg.price));
        Assert.Equal(new bool[7], _driver.trunkKg.lvList);
    }

    [Fact]
    public void ANegativeSavedLevelCountsAsLevel0WithALogLine()
    {
        _crane.SetMagnetRadius(-3, 1f);

        Assert.Equal(0, _driver.magnetRadius.lv);
        // The log names the level as it was saved, not the 0 that is used in its place.
        Assert.True(_game.Log.Contains("saved range level -3"));
    }
}
