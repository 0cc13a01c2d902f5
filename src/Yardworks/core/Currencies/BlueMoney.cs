namespace Yardworks.Core.Currencies;

/// <summary>Blue bolts: picked up by the blender, pay for its power.</summary>
public sealed class BlueMoney : Currency
{
    public const string DefaultName = "Blue Bolts";
    public const string DefaultIcon = "currency_blue_bolt";

    public BlueMoney()
        : base(DefaultName, DefaultIcon)
    {
    }
}
