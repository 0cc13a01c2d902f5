/*
 * Pins down the arithmetic of a sale: weight to value, value to credit under the boosters, and
 * credit onto the money held, with limits instead of overflow.
 */
using Yardworks.Core.Currencies;
using Yardworks.Processing.Products;

namespace Yardworks.Tests.Processing;

public sealed class SaleMoneyTests
{
    [Theory]
    [InlineData(70, false, false, 70)]
    [InlineData(70, true, false, 105)]
    [InlineData(15, true, false, 22)] // cut toward zero
    [InlineData(70, false, true, 140)]
    [InlineData(70, true, true, 105)]
    [InlineData(int.MaxValue, false, true, int.MaxValue)]
    [InlineData(int.MaxValue, true, false, int.MaxValue)]
    public void The_credit_follows_the_money_booster_in_force(int saleValue, bool half, bool all, int credit) =>
        Assert.Equal(credit, SaleMoney.Credit(saleValue, new TestBoosters { IsMoneyHalf = half, IsMoneyAll = all }));

    [Fact]
    public void Values_and_sums_past_the_int_range_stop_there_instead_of_turning_negative()
    {
        // At ten per unit this would be 3,000,000,000, past int.MaxValue, so the value stops at
        // the limit.
        Assert.Equal(int.MaxValue, SaleMoney.SaleValue(300_000_000));
        Assert.Equal(CurrencySum.MostHeld, SaleMoney.AddTo(CurrencySum.MostHeld - 5, 10));
        Assert.Equal(1_234_570, SaleMoney.AddTo(1_234_560, SaleMoney.SaleValue(1)));
    }
}
