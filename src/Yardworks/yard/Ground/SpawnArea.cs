using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Yard.Ground;

/// <summary>Where an authoring tool scattered items over an area; the running game reads none of it.</summary>
public sealed class SpawnArea : Component
{
    public int spawnCount;
    public float density;
    public Color pointColor = Color.White;
    public readonly List<Template> templates = new();
}
