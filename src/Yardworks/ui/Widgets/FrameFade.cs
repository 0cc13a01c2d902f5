using Yardworks.Engine.UI;

namespace Yardworks.UI.Widgets;

/// <summary>The popups' fade-in: a fixed step of alpha each frame, so it lasts the same number of frames at any speed of play.</summary>
public static class FrameFade
{
    /// <summary>Raises <paramref name="group"/>'s alpha by <paramref name="step"/> until it is fully shown.</summary>
    public static void StepIn(this CanvasGroup? group, float step)
    {
        if (group is { Alpha: < 1f })
        {
            group.Alpha += step;
        }
    }
}
