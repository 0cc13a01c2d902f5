namespace Yardworks.Core.Currencies;

/// <summary>Money: earned by selling products, pays for range and capacity.</summary>
public sealed class Dollar : Currency
{
    public const string DefaultName = "Money";
    public const string DefaultIcon = "currency_money";

    public Dollar()
        : base(DefaultName, DefaultIcon)
    {
    }
}
