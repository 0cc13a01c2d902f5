using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Presentation.Components.Authoring;

/// <summary>A placeholder of the authored scenes, holding what it was set up with; it has no behaviour.</summary>
public sealed class FakeMoney : Component
{
    public Material? material;
    public ParticleEffect? effect;
    public Collider? trigger;
}
