using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Progression.Tasks;

/// <summary>The day's task bookkeeping of the main scene; it holds the task panel the day's interface builds.</summary>
public sealed class TasksMainSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        var built = new GameObject(world, nameof(TaskManager)).AddComponent<TaskManager>();
        // One awake before the build (a test's) keeps its seat; the copy built here leaves when it wakes.
        world.Services.Set<ITaskPanelHolder>(TaskManager.Instance ?? built);
    }
}
