namespace Yardworks.Core.Currencies;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class Currency
{
    public string CurrencyName() => _currencyName;
}
