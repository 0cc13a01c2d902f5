using Yardworks.Core.State;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.UI.Indicators;
using Yardworks.Vehicles;

namespace Yardworks.EndToEnd.Tests.Days;

/// <summary>
/// Follows the first day's tutorial frame by frame: each step as it comes into force with what the
/// bot was doing in the frame it did, and each point the guiding arrow turned to.
/// </summary>
internal sealed class TutorialWatch(PlayerBot bot)
{
    private bool _started;
    private int _step;
    private string? _arrowTarget;

    /// <summary>The step in force after each change (0 once the tutorial is over) and the bot's step in that frame.</summary>
    public List<(int Step, BotStep During)> Steps { get; } = new();

    /// <summary>The names of the points the arrow pointed at, in turn; null while it points at nothing.</summary>
    public List<string?> ArrowTargets { get; } = new();

    public void Sample()
    {
        var step = GameData.Instance?.GuideNum ?? 0;
        var target = (Player.Instance?.arrowIndicator as ArrowIndicator)?.targetPos?.GameObject.Name;
        if (!_started || step != _step)
        {
            Steps.Add((step, bot.Step));
        }
        if (!_started || target != _arrowTarget)
        {
            ArrowTargets.Add(target);
        }
        (_started, _step, _arrowTarget) = (true, step, target);
    }
}
