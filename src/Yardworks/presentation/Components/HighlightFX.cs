using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Presentation.Components;

/// <summary>Settings of a highlight glow as a scene carries them; the game draws no highlight.</summary>
public sealed class HighlightFX : Component
{
    public float minVisibleDistance;
    public float intensityScale = 1f;
    public Color color = Color.White;

    /// <summary>Keys of the fade over distance: (distance share, intensity).</summary>
    public readonly List<Vector2> fadeCurve = new();

    public ParticleEffect? fxFlare;
    public MeshRenderer? meshRend;
}
