using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Services;

/// <summary>The ad manager and the vibration manager of the main scene.</summary>
public sealed class ServicesMainSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        new GameObject(world, nameof(ADManager)).AddComponent<ADManager>();
        new GameObject(world, nameof(VibrationManager)).AddComponent<VibrationManager>();
    }
}
