using System.Globalization;
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;
using Yardworks.UI.Widgets.Icons;

namespace Yardworks.Progression.UpgradeUI;

/// <summary>
/// A notice at the top of the screen that a kind of junk can now be lifted: it fades in with a
/// bounce, stays 1.5 s, then slides off and fades out; a copy made for a series removes itself.
/// Whoever waits for it to leave hears so once, when it has gone from the screen.
/// </summary>
public sealed class UpgradeInfoUI : Behaviour
{
    public const float ShowSeconds = 1.5f;

    private static readonly Vector2 StartPosition = new(0f, -300f);
    private static readonly Vector2 HidePosition = new(250f, -100f);
    private static readonly Color HideShade = Color.Black.WithAlpha(0.1f);

    public CanvasGroup? canvasGroup;
    public RectTransform? rect;
    public Image? imgIcon;
    public Image? imgFade;
    public Label? txtMass;
    public bool isShow;
    public bool isHide;
    public bool _isDestroy;

    /// <summary>Called once when the notice has left the screen, then forgotten.</summary>
    public Action? whenLeft;

    private Sequence _bounce;
    private Tween _slide;

    /// <summary>Back to the start of a showing, also when reused while a previous one still runs.</summary>
    public void InitUpgradeInfo()
    {
        _bounce.Kill();
        _slide.Kill();
        CancelInvoke(nameof(HideUnlockInfo));
        GameObject.SetActive(true);
        isShow = false;
        isHide = false;
        Transform.LocalScale = Vector3.One;
        if (imgFade is not null)
        {
            imgFade.Color = Color.Clear;
        }
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = 0f;
        }
        if (rect is not null)
        {
            rect.AnchoredPosition = StartPosition;
        }
    }

    public void ShowUnlockInfo(int weight, string sprite, bool isDestroy)
    {
        _isDestroy = isDestroy;
        isShow = true;
        _bounce = World.Tweens.Sequence(GameObject)
            .Append(Transform.ScaleTo(1.25f, 0.5f))
            .Append(Transform.ScaleTo(1f, 0.5f));
        if (imgIcon is not null)
        {
            imgIcon.Sprite = GameIcons.Get(sprite);
        }
        txtMass?.Text = weight.ToString(CultureInfo.InvariantCulture);
        Invoke(nameof(HideUnlockInfo), ShowSeconds);
    }

    /// <summary>On screen: shown and not yet gone.</summary>
    public bool IsOnScreen => IsAlive && GameObject.ActiveInHierarchy;

    protected override void OnDisable()
    {
        base.OnDisable();
        var next = whenLeft;
        whenLeft = null;
        next?.Invoke();
    }

    protected override void Update()
    {
        if (canvasGroup is null)
        {
            return;
        }
        if (isShow)
        {
            canvasGroup.Alpha += 0.05f;
        }
        if (isHide)
        {
            canvasGroup.Alpha -= 0.1f;
            if (imgFade is not null)
            {
                imgFade.Color = HideShade;
            }
        }
    }

    private void HideUnlockInfo()
    {
        isHide = true;
        if (rect is null)
        {
            EndHide();
            return;
        }
        _slide = rect.AnchorMoveTo(HidePosition, 0.5f).OnComplete(EndHide);
    }

    private void EndHide()
    {
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = 0f;
        }
        GameObject.SetActive(false);
        if (_isDestroy)
        {
            World.Destroy(GameObject);
        }
    }
}
