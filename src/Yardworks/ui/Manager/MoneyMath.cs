namespace Yardworks.UI.Manager;

/// <summary>Money sums that stop at the int range instead of wrapping into a negative balance.</summary>
public static class MoneyMath
{
    public static int Add(int money, int amount) => (int)Math.Clamp((long)money + amount, int.MinValue, int.MaxValue);
}
