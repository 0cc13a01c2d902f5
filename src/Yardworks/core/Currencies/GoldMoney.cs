namespace Yardworks.Core.Currencies;

/// <summary>Gold bolts: picked up in the yard, pay for the crane's power.</summary>
public sealed class GoldMoney : Currency
{
    public const string DefaultName = "Gold Bolts";
    public const string DefaultIcon = "currency_gold_bolt";

    public GoldMoney()
        : base(DefaultName, DefaultIcon)
    {
    }
}
