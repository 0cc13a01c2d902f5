using Yardworks.Engine;

namespace Yardworks.Core.Seams;

/// <summary>One subsystem's share of the main scene (player, interface, camera, services…).</summary>
public interface IMainSceneFeature
{
    void Build(World world);
}
