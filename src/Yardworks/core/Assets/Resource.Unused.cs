using Yardworks.Engine.Rendering;

namespace Yardworks.Core.Assets;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class Resource
{
    public Material? GetFoodActiveMaterial() => foodActiveMaterial;
}
