using Yardworks.Engine;

namespace Yardworks.Content.Scenes;

/// <summary>One subsystem's share of the main scene (player, interface, camera, services…).</summary>
public interface IMainSceneFeature
{
    void Build(World world);
}
