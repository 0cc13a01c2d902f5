using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Presentation.Effects;

/// <summary>The bursts that answer the player's actions, seated for every subsystem that acts.</summary>
public sealed class EffectsMainSceneFeature : IMainSceneFeature
{
    public void Build(World world) => new GameObject(world, nameof(ActionEffects)).AddComponent<ActionEffects>();
}
