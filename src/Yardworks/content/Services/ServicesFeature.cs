using Yardworks.Content.Scenes;
using Yardworks.Engine;
using Yardworks.Services;

namespace Yardworks.Content.Services;

/// <summary>The ad manager and the vibration manager of the main scene.</summary>
public sealed class ServicesFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        new GameObject(world, nameof(ADManager)).AddComponent<ADManager>();
        new GameObject(world, nameof(VibrationManager)).AddComponent<VibrationManager>();
    }
}
