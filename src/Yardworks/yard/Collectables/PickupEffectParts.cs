using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Yard.Collectables;

/// <summary>The parts of a pick-up effect its template made: the burst's aura, the flare's glow.</summary>
public sealed class PickupEffectParts : Behaviour
{
    /// <summary>The burst's swelling ring; plays "CollectableAura".</summary>
    public AnimationStates? aura;

    /// <summary>The flare's glow, drawn on the interface layer with the flare.</summary>
    public GameObject? glow;
}
