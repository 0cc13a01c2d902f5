using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Progression.Tasks;

/// <summary>The day's task bookkeeping of the main scene.</summary>
public sealed class TasksMainSceneFeature : IMainSceneFeature
{
    public void Build(World world) => new GameObject(world, nameof(TaskManager)).AddComponent<TaskManager>();
}
