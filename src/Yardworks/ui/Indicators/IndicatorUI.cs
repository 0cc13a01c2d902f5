using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.UI.Indicators;

/// <summary>
/// A badge over the play screen that rises from <see cref="lowY"/> to <see cref="highY"/> and fades in
/// when shown; only the full-load badge is ever shown. Showing it again while shown changes nothing.
/// </summary>
public class IndicatorUI : Behaviour
{
    public const float RiseSeconds = 0.5f;

    /// <summary>Opacity added per frame: the badge fades in over 20 frames.</summary>
    public const float FadeStep = 0.05f;

    public CanvasGroup? canvasGroup;

    /// <summary>The element that rises; its own rectangle unless the scene names another.</summary>
    protected internal RectTransform? rectTransform;

    public float lowY;
    public float highY;
    public Image? image;
    public float colorValue;

    /// <summary>The badge is shown.</summary>
    public bool isMove;

    public void SetShowFull(bool isShow)
    {
        if (!isShow)
        {
            GameObject.SetActive(false);
            isMove = false;
            return;
        }
        if (isMove)
        {
            return;
        }
        image ??= GetComponent<Image>();
        rectTransform ??= GetComponent<RectTransform>();
        colorValue = 0f;
        isMove = true;
        image?.Color = Color.White.WithAlpha(0f);
        if (rectTransform is null)
        {
            return;
        }
        rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { Y = lowY };
        rectTransform.AnchorMoveTo(rectTransform.AnchoredPosition with { Y = highY }, RiseSeconds);
    }

    protected override void Start()
    {
        image = GetComponent<Image>();
        rectTransform ??= GetComponent<RectTransform>();
        colorValue = 0f;
    }

    protected override void Update()
    {
        if (colorValue >= 1f)
        {
            return;
        }
        colorValue += FadeStep;
        image?.Color = Color.White.WithAlpha(MathF.Min(colorValue, 1f));
    }
}

public sealed class FullIndicatorUI : IndicatorUI
{
}

public sealed class EnoughIndicatorUI : IndicatorUI
{
}

public sealed partial class OverloadIndicatorUI : IndicatorUI
{
}
