using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Widgets;

/// <summary>
/// The game's button feel: the press squashes the button, the release scales it back and then acts.
/// A new press or release replaces the running scale, so quick taps never leave the button squashed.
/// The scale runs on real time, so buttons still answer while the game is paused.
/// </summary>
public sealed class PressSquash : Component
{
    private Tween _scale;

    public float PressedScale { get; set; } = 0.8f;
    public float Duration { get; set; } = 0.15f;

    /// <summary>Runs after the release has started scaling the button back.</summary>
    public event Action? Released;

    /// <summary>Squashes <paramref name="button"/> on press and runs <paramref name="onRelease"/> on release.</summary>
    public static PressSquash On(Button button, Action onRelease)
    {
        var squash = button.GetComponent<PressSquash>();
        if (squash is null)
        {
            squash = button.GameObject.AddComponent<PressSquash>();
            button.OnDown += squash.Down;
            button.OnUp += squash.Up;
        }
        squash.Released += onRelease;
        return squash;
    }

    public void Down() => UiTweens.Rescale(ref _scale, Transform, PressedScale, Duration).SetUnscaledTime();

    public void Up()
    {
        UiTweens.Rescale(ref _scale, Transform, 1f, Duration).SetUnscaledTime();
        Released?.Invoke();
    }
}
