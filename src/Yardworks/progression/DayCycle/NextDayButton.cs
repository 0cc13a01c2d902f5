using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.Services;
using Yardworks.UI.Manager;
using Yardworks.UI.Widgets;

namespace Yardworks.Progression.DayCycle;

/// <summary>
/// The button that ends the day once its main tasks are done. It slides in from the right edge and
/// ignores presses until it has arrived; the release either ends the day at once or, when the remote
/// configuration asks for it, shows the end-of-day panel first.
/// </summary>
public sealed class NextDayButton : Behaviour, INextDayButton
{
    public static readonly Vector2 HiddenPosition = new(310f, 350f);
    public static readonly Vector2 OvershootPosition = new(-30f, 350f);
    public static readonly Vector2 ShownPosition = new(0f, 350f);
    public const float SlideSeconds = 0.5f;
    public const float SettleSeconds = 0.1f;
    public const float PressedScale = 1.3f;
    public const float PressSeconds = 0.2f;

    public RectTransform? _rectTransform;

    /// <summary>The slide-in, while it runs.</summary>
    public Sequence moveSeq;

    private Tween _pressScale;

    private bool IsSlidingIn => moveSeq.IsActive;

    public void ShowNextDayBtn()
    {
        // Shown again while sliding: start over rather than run two slides against each other.
        moveSeq.Kill();
        GameObject.SetActive(true);
        Transform.LocalScale = Vector3.One;
        if (_rectTransform is { } rect)
        {
            rect.AnchoredPosition = HiddenPosition;
            moveSeq = World.Tweens.Sequence(GameObject)
                .Append(rect.AnchorMoveTo(OvershootPosition, SlideSeconds))
                .Append(rect.AnchorMoveTo(ShownPosition, SettleSeconds));
        }
        UIManager.Instance?.RVBoosterPanel(true)?.HideBooster();
    }

    public void HiddleNextDay() => GameObject.SetActive(false);

    public void OnBtnOpenDown()
    {
        if (IsSlidingIn)
        {
            return;
        }
        ScaleTo(PressedScale);
    }

    public void OnBtnOpenUp()
    {
        ScaleTo(1f);
        if (IsSlidingIn)
        {
            return;
        }
        var ui = UIManager.Instance;
        ui?.GameplayPanel(true)?.progressBarUI?.GameObject.SetActive(false);
        HiddleNextDay();
        if (CheckState != 0)
        {
            if (ui?.EndDayPanel(true) is { } panel)
            {
                panel.ShowEndDayPanel();
                return;
            }
            World.Log.Warning("NextDayButton: no end-of-day panel; the day ends at once");
        }
        DayEnding.EndDay(this);
    }

    private static int CheckState => ADManager.inst?.RemoteGameConfig.checkState ?? 0;

    private void ScaleTo(float scale) => UiTweens.Rescale(ref _pressScale, Transform, scale, PressSeconds);
}
