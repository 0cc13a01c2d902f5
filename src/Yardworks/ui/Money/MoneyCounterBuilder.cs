using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.UI.Money;

/// <summary>Builds the money counter: a dark pill at the top centre of the portrait canvas with the coin icon on its left.</summary>
public static class MoneyCounterBuilder
{
    public const int CanvasSortOrder = 20;

    /// <summary>Below the very top, which the day progress bar takes.</summary>
    public static readonly Vector2 Position = new(0f, -200f);

    public static readonly Vector2 Size = new(440f, 120f);

    private static readonly Color Backing = Color.FromHex(0x1D2128, 0.72f);
    private static readonly Color Outline = Color.FromHex(0x1D2128);

    /// <summary>The counter on its own canvas in the scene being built.</summary>
    public static MoneyCounter Build(World world)
    {
        var canvas = UiBuilder.CreateCanvas(world, "MoneyCanvas", CanvasSortOrder);
        return Build(canvas.Transform);
    }

    public static MoneyCounter Build(Transform canvas)
    {
        var panel = UiBuilder.Image(canvas, "MoneyCounter", ProceduralSprites.RoundedRect(48), Backing);
        panel.Type = ImageType.Sliced;
        panel.RaycastTarget = false;
        panel.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f), Position, Size);

        var icon = UiBuilder.Image(panel.Transform, "CoinIcon", ProceduralSprites.Coin(), Color.White);
        icon.RaycastTarget = false;
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(60f, 0f), new Vector2(96f, 96f));

        var text = UiBuilder.Label(panel.Transform, "MoneyText", "0", 72f, Color.White);
        text.OutlineColor = Outline;
        text.Alignment = TextAlignment.MiddleLeft;
        text.RectTransform.Place(new Vector2(0f, 0f), new Vector2(1f, 1f), new Vector2(0.5f, 0.5f), new Vector2(64f, 0f), new Vector2(-148f, 0f));

        GameUi.KeepLabelsOff(panel);
        var counter = panel.GameObject.AddComponent<MoneyCounter>();
        counter.moneyText = text;
        counter.coinIcon = icon.RectTransform;
        return counter;
    }
}
