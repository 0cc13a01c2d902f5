using Yardworks.Engine;

namespace Yardworks.Yard.Ground;

/// <summary>An authored tile of diggable ground; nothing in the running game digs.</summary>
public sealed class DiggingTile : Component
{
    public Template? tileTemplate;
}
