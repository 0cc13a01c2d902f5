using Yardworks.Engine;

namespace Yardworks.Processing.FoodShredders;

/// <summary>Marks the food shredder's zone; the food wagons' zones derive from it.</summary>
public class FoodShredderZone : Behaviour
{
    public FoodShredder? _foodShredder;
}
