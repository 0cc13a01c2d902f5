using Yardworks.Content.Scenes;
using Yardworks.Engine;
using Yardworks.Progression.Tasks;

namespace Yardworks.Content.Progression;

/// <summary>The day's task bookkeeping of the main scene.</summary>
public sealed class ProgressionFeature : IMainSceneFeature
{
    public void Build(World world) => new GameObject(world, nameof(TaskManager)).AddComponent<TaskManager>();
}
