using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Yard.VehicleParts;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class VehiclePart
{
    /// <summary>The part's main piece.</summary>
    public MeshRenderer? _meshFilter;

    /// <summary>The glow ring around the part.</summary>
    public GameObject? highlightFX;
}
