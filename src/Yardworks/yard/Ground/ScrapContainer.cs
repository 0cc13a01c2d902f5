using Yardworks.Engine;

namespace Yardworks.Yard.Ground;

/// <summary>An authored heap of scrap templates; the running game places its junk from the yard files instead.</summary>
public sealed class ScrapContainer : Component
{
    public int count;
    public readonly List<Template> templates = new();
}
