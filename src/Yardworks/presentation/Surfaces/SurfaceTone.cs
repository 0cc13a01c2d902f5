using Yardworks.Engine.Rendering;

namespace Yardworks.Presentation.Surfaces;

internal static class SurfaceTone
{
    /// <summary>A multiplier that darkens every channel alike.</summary>
    public static Color Grey(float m) => new(m, m, m);
}
