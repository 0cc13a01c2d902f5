using Yardworks.Engine;

namespace Yardworks.Core.Assets;

/// <summary>A final-product template with the value in whole kilograms that the products it makes carry.</summary>
public sealed class FinalProductTemplate(int value, Template template)
{
    public int Value { get; } = value;

    public Template Template { get; } = template;
}
