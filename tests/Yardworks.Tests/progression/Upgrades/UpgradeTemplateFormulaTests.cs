/*
 * Checks the arithmetic of the upgrade templates, which extend the tables to higher levels, and of
 * a trunk entry's point value. The objects are created directly with round deltas, so no world or
 * content file is needed and the expected numbers can be worked out by hand.
 */
using Yardworks.Progression.Upgrades;

namespace Yardworks.Tests.Progression.Upgrades;

public class UpgradeTemplateFormulaTests
{
    /// <summary>
    /// With a delta of 100, each level from 7 to 10 adds 100, so level 10 costs 400. From 11 on
    /// each adds 200: 11 costs 600, and 20 costs 400 + 10 * 200 = 2400.
    /// </summary>
    [Theory]
    [InlineData(7, 100)]
    [InlineData(10, 400)]
    [InlineData(11, 600)]
    [InlineData(12, 800)]
    [InlineData(20, 2400)]
    public void RangeAndCapacityTemplatesStepPricesFasterFromLevel11(int level, int expected)
    {
        var range = new UpgradeCollectRadiusTemplate { priceChangeDelta = 100 };
        var capacity = new UpgradeTrunkTemplate { priceChangeDelta = 100 };

        Assert.Equal(expected, range.UpgradePrice(level));
        Assert.Equal(expected, capacity.UpgradePrice(level));
    }

    /// <summary>
    /// The price is (level - 48) * delta and is not held at zero: level 7 gives -41 * 30 = -1230.
    /// </summary>
    [Theory]
    [InlineData(48, 0)]
    [InlineData(49, 30)]
    [InlineData(7, -1230)]
    public void BlenderRangeTemplatePriceIsZeroAtLevel48(int level, int expected)
    {
        var template = new UpgradeBlenderCollectRadiusTemplate { priceChangeDelta = 30 };

        Assert.Equal(expected, template.UpgradePrice(level));
    }

    [Fact]
    public void RangeAndCapacityTemplatesAddNothingAtLevel6AndOneStepAt7()
    {
        var crane = new UpgradeCollectRadiusTemplate { radiusChangeDelta = 0.25f };
        var blender = new UpgradeBlenderCollectRadiusTemplate { toolScaleChangeDelta = 0.5f };
        var capacity = new UpgradeTrunkTemplate { trunkSizeChangeDelta = 0.5f, barSizeChangeDelta = 0.3f };

        Assert.Equal(0f, crane.CollectRadius(6));
        Assert.Equal(0f, blender.CollectRadius(6));
        Assert.Equal(0.25f, crane.CollectRadius(7));
        Assert.Equal(0.5f, blender.CollectRadius(7));
        // Level 9 is three steps past 6, giving 3 * 0.5 = 1.5 and 3 * 0.3 = 0.9. These are
        // compared to five decimals because 0.3 is not exact as a float.
        Assert.Equal(1.5f, capacity.GetMagnetTrunkSize(9), 5);
        Assert.Equal(0.9f, capacity.GetMagnetBarSize(9), 5);
    }

    /// <summary>
    /// Each addition goes to its own factor before multiplying, and the fraction is dropped: 2.5 *
    /// 3 = 7.5 gives 7, and (5 + 1.5) * (5 + 0.9) = 38.35 gives 38.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3f, 0f, 0f, 7)]
    [InlineData(5f, 5f, 1.5f, 0.9f, 38)]
    // 7.5 × 8.4 is 62.999996 in float arithmetic; the capacity must still be 63.
    [InlineData(7.5f, 8.4f, 0f, 0f, 63)]
    public void PointValueIsTheWholeProductOfBothFactors(float trunkSize, float barValue, float trunkAdd, float barAdd, int expected)
    {
        var entry = new UpgradeTrunk { trunkSize = trunkSize, barValue = barValue };

        Assert.Equal(expected, entry.GetPointValue(trunkAdd, barAdd));
    }
}
