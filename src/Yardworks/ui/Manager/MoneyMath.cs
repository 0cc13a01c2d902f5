using Yardworks.Core.Currencies;

namespace Yardworks.UI.Manager;

/// <summary>Money sums that stop at the most the game holds instead of wrapping.</summary>
public static class MoneyMath
{
    public static int Add(int money, int amount) => CurrencySum.Add(money, amount);
}
