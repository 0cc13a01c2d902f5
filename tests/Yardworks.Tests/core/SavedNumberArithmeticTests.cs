/*
 * Calls the currency, calendar and pricing sums directly with values at and beyond the ends of
 * their ranges, where plain int arithmetic would overflow.
 */
using Yardworks.Core.Currencies;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Progression.Upgrades;

namespace Yardworks.Tests.Core;

/// <summary>Sums and steps worked from saved numbers stop at their range's end: none wraps into a gain.</summary>
public sealed class SavedNumberArithmeticTests
{
    /// <summary>
    /// MostHeld is 2000000000, so 1999999995 + 10 is cut to it. At the lower end the sum stays at
    /// int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(100, 25, 125)]
    [InlineData(100, -25, 75)]
    [InlineData(CurrencySum.MostHeld - 5, 10, CurrencySum.MostHeld)]
    [InlineData(CurrencySum.MostHeld, int.MaxValue, CurrencySum.MostHeld)]
    [InlineData(int.MaxValue, 1, CurrencySum.MostHeld)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    public void A_currency_sum_stops_at_the_most_the_game_holds(int held, int amount, int sum) =>
        Assert.Equal(sum, CurrencySum.Add(held, amount));

    [Theory]
    [InlineData(1, 2)]
    [InlineData(DayCalendar.MostDaysBegun - 1, DayCalendar.MostDaysBegun)]
    [InlineData(DayCalendar.MostDaysBegun, DayCalendar.MostDaysBegun)]
    [InlineData(int.MaxValue, DayCalendar.MostDaysBegun)]
    public void The_days_begun_count_one_more_and_never_wrap(int daysBegun, int next) =>
        Assert.Equal(next, DayCalendar.DaysBegunAfter(daysBegun));

    /// <summary>
    /// The blender prices fit delta × (level − 48): level 1001 gives 953 × 100 = 95,300. The
    /// stepped prices rise by 200 a level, from 600 at level 11 to 198,600 at level 1001. Results
    /// past the int range stop at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(11, 100, 600, -3_700)]
    [InlineData(UpgradeLevelEnds.Template + 1, 100, 198_600, 95_300)]
    [InlineData(int.MaxValue, 100, int.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue, 1, int.MaxValue, int.MaxValue - 48)]
    public void A_template_price_from_any_saved_level_is_never_one_that_pays(int level, int delta, int steppedPrice, int blenderRangePrice)
    {
        Assert.Equal(steppedPrice, TemplatePricing.SteppedPrice(level, delta));
        Assert.Equal(blenderRangePrice, new UpgradeBlenderCollectRadiusTemplate { priceChangeDelta = delta }.UpgradePrice(level));
    }
}
