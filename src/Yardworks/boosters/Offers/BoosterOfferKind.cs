namespace Yardworks.Boosters.Offers;

/// <summary>The three offers at the side of the screen, one row each.</summary>
public enum BoosterOfferKind
{
    Money,
    Capacity,
    MaxPower,
}
