namespace Yardworks.Yard.Collectables;

/// <summary>Pick-ups that skip the load and fly into the interface at contact (bolts, vehicle parts).</summary>
public abstract class Goods : Collectable
{
}
