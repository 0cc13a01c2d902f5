/*
 * Builds the popup's element tree once and wires it to a MoneyRewardPanel, which then runs it. The
 * panel component is added before the children, so their press handlers and its fields can be
 * bound as each one is made. The result is returned hidden, and the caller sets its place among
 * the canvas's children.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.UI.MoneyRewards;

/// <summary>
/// The money reward popup over a dimmed screen that takes every press, so the stick under it rests:
/// a heading, the turning glow behind a coin and the amount, the video button and a quiet decline.
/// </summary>
internal static class MoneyRewardPanelLayout
{
    public const string Heading = "BONUS CASH!";
    public const string Offer = "Watch a video to take it";
    public const string Decline = "No, thanks";

    private static readonly Color Dim = new(0.05f, 0.06f, 0.15f, 0.5f);

    /// <summary>The popup on <paramref name="canvas"/>, hidden.</summary>
    public static MoneyRewardPanel Build(Transform canvas)
    {
        var root = UiBuilder.Image(canvas, nameof(MoneyRewardPanel), null, Dim).Fill();
        var panel = root.GameObject.AddComponent<MoneyRewardPanel>();
        // Cancel runs the decline's release handler, so backing out also hides the popup and
        // invokes the pickup's callback.
        root.GameObject.AddComponent(new FocusScope { Cancel = panel.OnBtnGiveUpUp });

        var plate = PopupParts.Sheet(root.Transform, new Vector2(0f, 40f), new Vector2(840f, 980f));
        GameUi.Text(plate.Transform, "Title", Heading, UiFonts.Heading).Pin(Anchors.Top, new Vector2(0f, -60f), new Vector2(740f, 90f));
        GameUi.Text(plate.Transform, "Offer", Offer, UiFonts.Caption).Pin(Anchors.Top, new Vector2(0f, -160f), new Vector2(740f, 60f)).Color = UiPalette.Faint;

        var glow = UiBuilder.Image(plate.Transform, "Guang", MoneyRewardSprites.Glow(), Color.White).Pin(Anchors.Center, new Vector2(0f, 90f), new Vector2(560f));
        glow.RaycastTarget = false;
        panel.guang = glow.RectTransform;
        GameUi.Icon(plate.Transform, "Coin", "task_money", 220f).Pin(Anchors.Center, new Vector2(0f, 110f), new Vector2(220f));
        // Left empty here; ShowMoneyRewardInfo writes the day's amount at each opening.
        panel.moneyNum = GameUi.BoldText(plate.Transform, "MoneyNum", "", UiFonts.Title, UiPalette.Sun).Pin(Anchors.Center, new Vector2(0f, -80f), new Vector2(600f, 150f));

        var get = PopupParts.VideoButton(plate.Transform, "BtnGet", "GET", new Vector2(0f, 190f), new Vector2(560f, 160f));
        var getButton = get.GameObject.AddComponent<Button>();
        // Press and release are separate: down shrinks the button to 0.8, up restores it and
        // requests the video. The popup stays open until the reward is reported.
        getButton.OnDown += panel.OnBtnGetDown;
        getButton.OnUp += panel.OnBtnGgetUp;
        panel.btnGet = get.RectTransform;

        var giveUp = PopupParts.Decline(plate.Transform, "BtnGiveUp", Decline, 60f);
        giveUp.OnDown += panel.OnBtnGiveUpDown;
        giveUp.OnUp += panel.OnBtnGiveUpUp;
        panel.btnGiveUp = giveUp;

        // Must end inactive: ShowMoneyRewardInfo returns at once on an active popup, so it would
        // never take an amount or callback.
        root.GameObject.SetActive(false);
        return panel;
    }
}
