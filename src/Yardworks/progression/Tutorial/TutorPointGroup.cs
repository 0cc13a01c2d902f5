using Yardworks.Core.Seams;

namespace Yardworks.Progression.Tutorial;

/// <summary>A location's set of tutorial points; a point's position in the list is its step (the first is step 1).</summary>
public sealed class TutorPointGroup : ITutorPointGroup
{
    public readonly List<TutorTask> _tasks = new();

    public void SetTutorTask()
    {
        for (var i = 0; i < _tasks.Count; i++)
        {
            _tasks[i].SetTutorTaskActive(i);
        }
    }
}
