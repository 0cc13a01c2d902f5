using Yardworks.Engine;

namespace Yardworks.Yard.Ground;

/// <summary>A group of authored diggable tiles; nothing in the running game digs.</summary>
public sealed class DiggingTileGroup : Component
{
    public readonly List<DiggingTile> tiles = new();
}
