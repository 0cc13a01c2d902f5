using Yardworks.Engine;

namespace Yardworks.Processing.FoodShredders;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class BarrelEmpty
{
    public Template? FinalProduct => finalProduct;

    public float Value => _value;

    public float FillDuration => _fillDuration;
}
