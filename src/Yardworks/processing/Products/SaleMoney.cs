using Yardworks.Core.Currencies;
using Yardworks.Core.Seams;

namespace Yardworks.Processing.Products;

/// <summary>What a sold product pays: ten per kilogram, 1.5 or 2 times that while a money booster runs.</summary>
public static class SaleMoney
{
    public const int MoneyPerKilogram = 10;

    /// <summary>The sale value of a product worth <paramref name="kilograms"/>; stops at the int range.</summary>
    public static int SaleValue(int kilograms) => Clamp((long)kilograms * MoneyPerKilogram);

    /// <summary>
    /// The money credited for a sale. The 1.5-times booster wins over the double one; its credit is
    /// cut toward zero (the sale value being a multiple of ten, it is always whole).
    /// </summary>
    public static int Credit(int saleValue, IMoneyBoosterState? boosters)
    {
        if (boosters?.IsMoneyHalf == true)
        {
            // v × 1.5 cut toward zero, in whole numbers so no float rounding creeps in.
            return Clamp(saleValue + (long)saleValue / 2);
        }
        return boosters?.IsMoneyAll == true ? Clamp(saleValue * 2L) : saleValue;
    }

    /// <summary>Adds a credit to the money; a sum past the most the game holds stops there instead of turning negative.</summary>
    public static int AddTo(int money, int credit) => CurrencySum.Add(money, credit);

    private static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
