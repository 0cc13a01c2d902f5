using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Yard.Ground;

/// <summary>What the authoring tools' scatterers share: how many items, which templates, and the colour their points are drawn in.</summary>
public abstract class ScatterSpawn : Component
{
    public int spawnCount;
    public Color pointColor = Color.White;
    public readonly List<Template> templates = new();
}
