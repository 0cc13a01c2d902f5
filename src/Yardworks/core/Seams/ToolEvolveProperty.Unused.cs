namespace Yardworks.Core.Seams;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class ToolEvolveProperty
{
    public int GetIndex() => _index;
}
