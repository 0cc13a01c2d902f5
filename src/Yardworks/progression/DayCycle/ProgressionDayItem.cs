using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.Progression.DayCycle;

/// <summary>One day of the progress bar: its dot, and on it the marks of the current and of a finished day.</summary>
public sealed class ProgressionDayItem : Behaviour
{
    public Image? dot;
    public GameObject? today;
    public GameObject? done;
}
