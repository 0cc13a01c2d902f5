using Yardworks.Engine;

namespace Yardworks.Presentation.Components;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class Destroy
{
    public void DestroyThis() => World.Destroy(GameObject);
}
