using Yardworks.Engine;

namespace Yardworks.Processing.Products;

/// <summary>Marks the selling volume; products recognise it by its object's name, "FinalProductCollector".</summary>
public sealed class FinalProductCollector : Component
{
}
