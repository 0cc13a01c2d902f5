using Yardworks.Engine;

namespace Yardworks.Yard.Ground;

/// <summary>A group of authored scrap heaps; the running game reads none of it.</summary>
public sealed class ScrapGroup : Component
{
    public readonly List<ScrapContainer> containers = new();
}
