using System.Numerics;
using Yardworks.Core.Currencies;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.UI.SecondCurrency;

/// <summary>
/// The bolt counters on the panel at the left edge. Parked, only the bolt icon peeks in from the
/// edge; slid out, the count (or the upgrade arrow) shows beside it. Both counters share the spot:
/// a landing bolt shrinks the other one away, and the blue one starts shrunk. Flying bolts pass the
/// middle of the screen at the panel's height and land on the parked icon. The parked icon carries
/// the count on its corner, and a tap on the plate slides the counters out for a look.
/// </summary>
public static class SecondCurrencyLayout
{
    public static readonly Vector2 ContentSize = new(300f, 150f);

    /// <summary>How much of the content shows while parked: the icon's width.</summary>
    public const float PeekWidth = 100f;

    public static readonly Vector2 PeekCountSize = new(90f, 56f);

    public static SecondCurrencyPanel Build(SecondCurrencyPanel panel)
    {
        var root = panel.Transform;
        var content = UiBuilder.Rect(root, "Content");
        // Parked (x 0) the content reaches PeekWidth past the panel's left edge; out (x 200) it shows whole.
        content.Place(Anchors.Left, Anchors.Left, new Vector2(1f - PeekWidth / ContentSize.X, 0.5f), SecondCurrencyPanel.ParkedPosition, ContentSize);
        GameUi.Shadow(content.Transform, "Shadow").Fill(-18f);
        var plate = GameUi.Plate(content.Transform, "Plate", UiPalette.Cream, 40, 12).Fill();
        // No squash: the plate's middle is off the screen while parked, and it would shrink away from the edge.
        plate.GameObject.AddComponent<Button>().OnClick += panel.ShowForAMoment;
        panel.rectContent = GameUi.KeepLabelsOff(content);
        panel.elementUI = Counter(content.Transform, "GoldCounter", BoltBalance.Gold, GoldMoney.DefaultIcon);
        panel.elementUI1 = Counter(content.Transform, "BlueCounter", BoltBalance.Blue, BlueMoney.DefaultIcon);
        panel.elementUI1.Transform.LocalScale = Vector3.Zero;
        panel.boltCenterPoint = Point(root, "BoltCenterPoint", new Vector2(540f, 0f));
        panel.boltEndPoint = Point(root, "BoltEndPoint", new Vector2(PeekWidth * 0.5f, 0f));
        return panel;
    }

    private static SecondCurrencyElementUI Counter(Transform content, string name, int boltType, string iconId)
    {
        var rect = UiBuilder.Rect(content, name).Fill();
        var counter = rect.GameObject.AddComponent<SecondCurrencyElementUI>();
        counter.boltType = boltType;
        counter.rectContent = rect;
        counter.icon = GameUi.Icon(rect.Transform, "Icon", iconId, 96f).Pin(Anchors.Right, new Vector2(-(PeekWidth - 96f) * 0.5f, 0f), new Vector2(96f));
        counter.txt = GameUi.BoldText(rect.Transform, "Count", "0", UiFonts.Heading).Pin(Anchors.Left, new Vector2(24f, 0f), new Vector2(170f, 100f));
        counter.peekTxt = GameUi.BoldText(counter.icon.Transform, "PeekCount", "0", UiFonts.Body, alignment: TextAlignment.MiddleRight)
            .Pin(Anchors.BottomRight, new Vector2(6f, -6f), PeekCountSize);
        counter.peekTxt.RaycastTarget = false;
        var badge = UiBuilder.Image(rect.Transform, "Upgrade", ProceduralSprites.Arrow(), UiPalette.Pay).Pin(Anchors.Left, new Vector2(60f, 0f), new Vector2(96f));
        badge.RaycastTarget = false;
        badge.Enabled = false;
        counter.upgrade = badge;
        return counter;
    }

    private static RectTransform Point(Transform panel, string name, Vector2 position) =>
        UiBuilder.Rect(panel, name).Pin(Anchors.Left, position, Vector2.Zero);
}
