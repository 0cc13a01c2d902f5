using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Presentation.Sounds;

/// <summary>The sound effects player of the main scene.</summary>
public sealed class SoundsMainSceneFeature : IMainSceneFeature
{
    public void Build(World world) => new GameObject(world, nameof(GameSounds)).AddComponent<GameSounds>();
}
