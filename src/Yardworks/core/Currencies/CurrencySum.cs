namespace Yardworks.Core.Currencies;

/// <summary>Sums of money and bolts: they stop at the most the game holds instead of wrapping into a loss or a gain.</summary>
public static class CurrencySum
{
    /// <summary>
    /// The most of a currency the game holds: far past any play, and short of the int range, so that a
    /// wider saved number, read as the int range's end, is still repaired down to it.
    /// </summary>
    public const int MostHeld = 2_000_000_000;

    public static int Add(int held, int amount) => (int)Math.Clamp((long)held + amount, int.MinValue, MostHeld);
}
