using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Presentation.Cameras;

namespace Yardworks.Progression.DayCycle;

/// <summary>The end of a day as the player confirms it: play stops, the end-of-day view shows, and the next day begins 2 s later.</summary>
internal static class DayEnding
{
    public const float NextDaySeconds = 2f;

    /// <summary>Ends the day; the next day begins only if <paramref name="confirmedBy"/> still exists when the time is up.</summary>
    public static void EndDay(Component confirmedBy)
    {
        if (GameManager.Instance is { } manager)
        {
            manager.Gameing = false;
        }
        GameCamera.Instance?.ProcessLevel();
        Timer.Instance.AddTimerTask(NextDaySeconds, new PendingNextDay(confirmedBy).Begin);
    }

    private sealed class PendingNextDay(Component confirmedBy)
    {
        public void Begin(object? _)
        {
            if (confirmedBy.IsAlive)
            {
                GameManager.Instance?.ResetGameLevelDay();
            }
        }
    }
}
