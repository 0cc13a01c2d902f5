using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Yard.Ground;

/// <summary>Where an authoring tool scattered items inside a sphere; the running game reads none of it.</summary>
public sealed class SpawnInsideSphere : Component
{
    public int spawnCount;
    public float radius;
    public Color pointColor = Color.White;
    public readonly List<Template> templates = new();
}
