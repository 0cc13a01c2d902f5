using Yardworks.Engine;

namespace Yardworks.Presentation.Components;

/// <summary>Settings for picking a graphics level from the frame rate, as a scene carries them; the game changes no level.</summary>
public sealed class AdaptiveGraphics : Component
{
    public float measurePeriod;
    public GraphicsProfile[] graphicsProfiles = [];

    /// <summary>One graphics level; the scenes leave it empty.</summary>
    public sealed class GraphicsProfile
    {
    }
}
