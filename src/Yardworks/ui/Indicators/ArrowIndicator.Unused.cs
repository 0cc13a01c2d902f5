using System.Numerics;
using Yardworks.Engine.Rendering;

namespace Yardworks.UI.Indicators;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class ArrowIndicator
{
    public MeshRenderer? _arrowOutline;

    public Vector2 _distanceRange;

    public Vector2 _scaleRange;
}
