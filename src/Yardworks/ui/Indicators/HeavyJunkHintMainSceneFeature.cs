using System.Numerics;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.UI.Indicators;

/// <summary>The heavy-junk hint: a label on a canvas of its own under the interface, hidden until junk is too heavy.</summary>
public sealed class HeavyJunkHintMainSceneFeature : IMainSceneFeature
{
    // Warm red: it reads as "not yet", apart from the yellow of the tutorial's labels.
    private static readonly Color HintColor = Color.FromHex(0xFF7A5C);

    public void Build(World world)
    {
        var canvas = UiBuilder.CreateCanvas(world, "HeavyJunkHint", sortOrder: -4);
        var label = GameUi.BoldText(canvas.Transform, "Text", "", UiFonts.Number, HintColor);
        label.RectTransform.SizeDelta = new Vector2(760f, UiFonts.Number * 1.6f);
        var anchor = GameUi.PinToWorld(label.GameObject, null, HeavyJunkHint.AboveItem);
        // The hint is the passing one: it steps aside for every steady label it meets.
        anchor.Rank = HeavyJunkHint.LabelRank;
        label.GameObject.SetActive(false);
        canvas.GameObject.AddComponent(new HeavyJunkHint { label = label, anchor = anchor });
    }
}
