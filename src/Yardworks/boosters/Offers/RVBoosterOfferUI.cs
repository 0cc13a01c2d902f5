using System.Globalization;
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;
using Yardworks.UI.Widgets.Icons;

namespace Yardworks.Boosters.Offers;

/// <summary>
/// One offer at the side of the screen: it slides in, drains its timer for 15 s and slides out;
/// an offer that ran out unclaimed brings its kind back later. A claim or a dismissal stops the
/// slide, so only the booster's end brings the kind back then.
/// </summary>
public sealed class RVBoosterOfferUI : Behaviour
{
    public const float RestX = 290f;
    public const float SlideSeconds = 0.2f;
    public const float DrainSeconds = 15f;
    public const float FullFill = 0.9f;
    public const float EmptyFill = 0.1f;
    public const float TopPressedScale = 0.8f;
    public const float TopBounceSeconds = 0.1f;

    public RectTransform? rect;
    public Button? btn;
    public Transform? top;
    public Image? imgIcon;
    public Image? imgTimer;
    public Label? txtInfo_1;
    public Label? txtInfo_2;

    /// <summary>The running slide: in, drain, out.</summary>
    public Sequence rectSeq;

    /// <summary>The panel that built this offer and schedules its kind again.</summary>
    public RVBoosterPanel? panel;

    private RVBoosterInfo? _info;
    private Sequence _bounce;

    public void SetBoosterBuffInfo(RVBoosterInfo rVBoosterInfo, float anchoredPositionY, int timeNum)
    {
        _info = rVBoosterInfo;
        imgIcon?.Sprite = GameIcons.Get(rVBoosterInfo.icon);
        txtInfo_1?.Text = rVBoosterInfo.info;
        txtInfo_2?.Text = "For " + timeNum.ToString(CultureInfo.InvariantCulture) + " Min";
        imgTimer?.FillAmount = FullFill;
        // A slide or bounce left from an earlier showing must not end this one.
        rectSeq.Kill();
        _bounce.Kill();
        top?.LocalScale = Vector3.One;
        GameObject.SetActive(true);
        if (rect is null)
        {
            return;
        }
        rect.AnchoredPosition = new Vector2(RestX, anchoredPositionY);
        var sequence = World.Tweens.Sequence(GameObject)
            .Append(rect.AnchorMoveTo(new Vector2(0f, anchoredPositionY), SlideSeconds).SetEase(Ease.Linear));
        if (imgTimer is not null)
        {
            sequence.Append(imgTimer.FillTo(EmptyFill, DrainSeconds).SetEase(Ease.Linear));
        }
        else
        {
            sequence.AppendInterval(DrainSeconds);
        }
        rectSeq = sequence.Append(rect.AnchorMoveTo(new Vector2(RestX, anchoredPositionY), SlideSeconds).SetEase(Ease.Linear))
            .OnComplete(Expired);
    }

    /// <summary>Dismisses the offer: its slide stops where it is, the top bounces, then it hides.</summary>
    public void ScaleTopAni()
    {
        rectSeq.Kill();
        _bounce.Kill();
        if (top is null)
        {
            Hide();
            return;
        }
        _bounce = top.Pulse(GameObject, TopPressedScale, TopBounceSeconds, TopBounceSeconds).OnComplete(Hide);
    }

    private void Expired()
    {
        if (!IsAlive)
        {
            return;
        }
        switch (_info?.type)
        {
            case BoosterTargetType.money_50:
            case BoosterTargetType.money_100:
                panel?.SetTimeShowMoney();
                break;
            case BoosterTargetType.junkErase_all:
                panel?.SetTimeShowMaxPower();
                break;
            case BoosterTargetType.capacity_double:
                panel?.SetTimeShowCapacity();
                break;
        }
        GameObject.SetActive(false);
    }

    private void Hide()
    {
        if (IsAlive)
        {
            GameObject.SetActive(false);
        }
    }
}
