using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.UI.SecondCurrency;

/// <summary>
/// The gold and blue bolt counters at the side of the play screen. The content rests parked and
/// slides out when a bolt lands; it stays out while the bolts pay for a power upgrade (the counter
/// then shows its badge) and slides back otherwise. From day 5 on, when only one kind pays for its
/// upgrade, the other counter shrinks away.
/// </summary>
public sealed class SecondCurrencyPanel : Behaviour
{
    public const float SlideSeconds = 0.35f;
    public const float BackAfterSeconds = 2f;

    /// <summary>From this day number on both kinds of bolt are weighed.</summary>
    public const int BothKindsAfterDay = 4;

    public static readonly Vector2 ParkedPosition = Vector2.Zero;
    public static readonly Vector2 OutPosition = new(200f, 0f);

    /// <summary>The gold counter.</summary>
    public SecondCurrencyElementUI? elementUI;

    /// <summary>The blue counter.</summary>
    public SecondCurrencyElementUI? elementUI1;

    /// <summary>The sliding content.</summary>
    public RectTransform? rectContent;

    public RectTransform? boltCenterPoint;
    public RectTransform? boltEndPoint;

    private readonly Action _onSlideOut;
    private Tween comeTw;
    private Tween backTw;

    // The type of the bolt whose arrival started the running slide-out.
    private int _slideType;

    public SecondCurrencyPanel() => _onSlideOut = () => SetSecondCurrencyElementUI(_slideType);

    /// <summary>Flying bolts and vehicle parts pass through this point.</summary>
    public RectTransform? BoltCenterPoint => boltCenterPoint;

    /// <summary>Flying bolts and vehicle parts land on this point.</summary>
    public RectTransform? BoltEndPoint => boltEndPoint;

    /// <summary>A bolt of <paramref name="type"/> (0 gold, 1 blue) has landed: its counter shows it and the content slides out.</summary>
    public void MoveComePanelComplete(int type)
    {
        var counter = Counter(type);
        if (counter is null)
        {
            World.Log.Warning($"SecondCurrencyPanel: no counter for bolt type {type}");
            return;
        }
        var other = Counter(1 - type);
        other?.Transform.LocalScale = Vector3.Zero;
        counter.SetSecondCurrencyInfo();
        // A slide-back planned for an earlier bolt would pull away the counter this bolt decides on.
        CancelInvoke(nameof(MoveBackPanelComplete));
        if (comeTw.IsPlaying)
        {
            return;
        }
        backTw.Kill();
        _slideType = type;
        if (rectContent is null)
        {
            SetSecondCurrencyElementUI(type);
            return;
        }
        comeTw = rectContent.AnchorMoveTo(OutPosition, SlideSeconds).OnComplete(_onSlideOut);
    }

    /// <summary>The slide-out has finished: the counter counts the bolt in, and the panel stays out or goes back 2 s later.</summary>
    public void SetSecondCurrencyElementUI(int type)
    {
        Counter(type)?.ShowSecondCurrencyInfo();
        if (Decide(type))
        {
            Invoke(nameof(MoveBackPanelComplete), BackAfterSeconds);
        }
    }

    /// <summary>Slides the content back to its parked place, unless it is already on its way.</summary>
    public void MoveBackPanelComplete()
    {
        if (backTw.IsPlaying || rectContent is null)
        {
            return;
        }
        backTw = rectContent.AnchorMoveTo(ParkedPosition, SlideSeconds);
    }

    /// <summary>
    /// A tap on the parked counters: they slide out as they stand, and back 2 s later unless a kind
    /// pays for its upgrade (then they stay out, as after a landing bolt).
    /// </summary>
    public void ShowForAMoment()
    {
        if (rectContent is null || comeTw.IsPlaying || backTw.IsPlaying || rectContent.AnchoredPosition != ParkedPosition)
        {
            return;
        }
        // The counter in the spot shows as it stands; the other stays shrunk away.
        var shown = elementUI1 is not null && elementUI1.Transform.LocalScale != Vector3.Zero ? elementUI1 : elementUI;
        shown?.ShowAsItStands();
        comeTw = rectContent.AnchorMoveTo(OutPosition, SlideSeconds);
        if (Decide(arriving: null))
        {
            Invoke(nameof(MoveBackPanelComplete), SlideSeconds + BackAfterSeconds);
        }
    }

    /// <summary>Bolts were spent: the counters decide again, and go back at once when nothing is paid for any more.</summary>
    public void HiddleBolt()
    {
        if (Decide(arriving: null))
        {
            MoveBackPanelComplete();
        }
    }

    /// <summary>
    /// Play begins with bolts already saved (a restart mid-day): the counters that pay for their
    /// vehicle's next power upgrade show it with the badge, and the content slides out to show them.
    /// </summary>
    public void ShowSavedBolts()
    {
        var showsGold = Pays(BoltBalance.Gold);
        var showsBlue = BoltBalance.Day > BothKindsAfterDay && Pays(BoltBalance.Blue);
        if (!showsGold && !showsBlue)
        {
            return;
        }
        Reveal(elementUI, showsGold);
        Reveal(elementUI1, showsBlue);
        if (rectContent is not null && !comeTw.IsPlaying)
        {
            backTw.Kill();
            comeTw = rectContent.AnchorMoveTo(OutPosition, SlideSeconds);
        }
    }

    protected override void LateUpdate()
    {
        var parked = rectContent is null || rectContent.AnchoredPosition == ParkedPosition;
        elementUI?.ShowPeek(parked);
        elementUI1?.ShowPeek(parked);
    }

    /// <summary>Hidden at a new day, whose bolts start from none: the next day starts parked, not with yesterday's badge.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        comeTw.Kill();
        backTw.Kill();
        CancelInvoke();
        rectContent?.AnchoredPosition = ParkedPosition;
    }

    /// <summary>
    /// Up to day 4 only gold bolts count. From day 5 on, when only one kind pays for its vehicle's
    /// next power upgrade, the other counter shrinks away and the paying one shows with its badge
    /// (unless it is the one just counting its bolt in), so the panel never stays out empty.
    /// True when the panel should go back.
    /// </summary>
    private bool Decide(int? arriving)
    {
        var gold = (float)BoltBalance.Count(BoltBalance.Gold);
        var blue = (float)BoltBalance.Count(BoltBalance.Blue);
        var goldPrice = BoltBalance.NextPowerPrice(BoltBalance.Gold);
        var bluePrice = BoltBalance.NextPowerPrice(BoltBalance.Blue);
        if (BoltBalance.Day <= BothKindsAfterDay)
        {
            return goldPrice > gold;
        }
        if (goldPrice > gold && bluePrice < blue)
        {
            GiveWay(elementUI, elementUI1, arriving);
        }
        else if (goldPrice < gold && bluePrice > blue)
        {
            GiveWay(elementUI1, elementUI, arriving);
        }
        return goldPrice > gold && bluePrice > blue;
    }

    private static void GiveWay(SecondCurrencyElementUI? shrinking, SecondCurrencyElementUI? paying, int? arriving)
    {
        shrinking?.Transform.LocalScale = Vector3.Zero;
        if (paying is not null && paying.boltType != arriving)
        {
            paying.ShowAsItStands();
        }
    }

    private static bool Pays(int boltType) => BoltBalance.NextPowerPrice(boltType) <= BoltBalance.Count(boltType);

    private static void Reveal(SecondCurrencyElementUI? counter, bool shows)
    {
        if (shows)
        {
            counter?.ShowAsItStands();
        }
        else
        {
            counter?.Transform.LocalScale = Vector3.Zero;
        }
    }

    private SecondCurrencyElementUI? Counter(int type) => type switch
    {
        BoltBalance.Gold => elementUI,
        BoltBalance.Blue => elementUI1,
        _ => null,
    };
}
