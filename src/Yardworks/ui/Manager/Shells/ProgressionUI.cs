using Yardworks.Engine;

namespace Yardworks.UI.Manager;

/// <summary>The day progress bar at the top of the play screen; its items and bounce come with the day cycle.</summary>
public sealed class ProgressionUI : Behaviour
{
    /// <summary>Called when play starts.</summary>
    public void InitProgressionUIState()
    {
    }
}
