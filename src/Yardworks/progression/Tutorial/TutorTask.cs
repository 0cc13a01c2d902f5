using Yardworks.Engine;

namespace Yardworks.Progression.Tutorial;

/// <summary>Base of the tutorial markers; a group arms each with its position in the group.</summary>
public class TutorTask : Behaviour
{
    public TutorController.TutorType type;
    public int priority;

    /// <param name="i">The marker's position in its group, from 0.</param>
    public virtual void SetTutorTaskActive(int i)
    {
    }
}
