using Yardworks.Engine;

namespace Yardworks.Presentation.Components;

/// <summary>Settings for drawing a line along a curve, as a scene carries them; the game draws none.</summary>
public sealed class CurvedLineRenderer : Component
{
    public int density;
    public bool lock_Y;
}
