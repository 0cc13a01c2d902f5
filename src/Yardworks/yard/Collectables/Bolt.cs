namespace Yardworks.Yard.Collectables;

/// <summary>Base of the gold and blue bolts.</summary>
public abstract class Bolt : Goods
{
}
