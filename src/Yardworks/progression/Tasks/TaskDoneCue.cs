using Yardworks.Core.Seams;

namespace Yardworks.Progression.Tasks;

/// <summary>The task-done sound, once: when a count takes a task over its goal, not on every count after it.</summary>
internal static class TaskDoneCue
{
    public static void AfterCount(TaskManager manager, string uniqueId, int count, int amount)
    {
        if (manager.CompletedByReport(uniqueId, count) is { } task && !TaskProgress.IsComplete(manager.Measure(task, count - amount)))
        {
            manager.World.Services.Get<ISoundCues>()?.Play(SoundCue.TaskDone);
        }
    }
}
