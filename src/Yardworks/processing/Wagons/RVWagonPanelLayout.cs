/*
 * Builds the wagon offer as a tree of UI objects in code and returns the panel component that runs
 * it. Build makes the dimmed root, puts the panel on it, then fills a centred plate from heading
 * to buttons, handing each button to the panel's fields and its presses to the panel's handlers.
 * CoveredWagon draws the picture through Piece and holds no state. The result starts inactive, so
 * the caller activates it after SetUnlockId has chosen the way out.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;
using Yardworks.UI.Widgets.Icons;

namespace Yardworks.Processing.Wagons;

/// <summary>
/// The station's offer over a dimmed screen that takes every press, so the stick under it rests: a
/// heading, a covered wagon, the video button and the two ways out (a small cross or a quiet decline).
/// </summary>
internal static class RVWagonPanelLayout
{
    public const string Heading = "RAILWAY STATION";
    /// <summary>
    /// Reads as one sentence with the second line; each part gets its own text box, so a rewording
    /// has to fit both.
    /// </summary>
    public const string Offer = "Load your junk into the wagon";
    public const string OfferSecondLine = "and it rides to the shredder";
    public const string Unlock = "UNLOCK";
    public const string Decline = "No, thanks";

    private static readonly Color Dim = new(0.05f, 0.06f, 0.15f, 0.5f);
    private static readonly Color Faint = UiPalette.Ink.WithAlpha(0.6f);

    /// <summary>The panel on <paramref name="canvas"/>, hidden.</summary>
    public static RVWagonPanel Build(Transform canvas)
    {
        var root = UiBuilder.Image(canvas, nameof(RVWagonPanel), null, Dim).Fill();
        // The panel sits on the dimmed root, not on the plate, so when OnBtnClose deactivates its
        // own object the dimming goes with it.
        var panel = root.GameObject.AddComponent<RVWagonPanel>();
        panel.canvasGroup = root.GameObject.AddComponent<CanvasGroup>();

        var plate = GameUi.Plate(root.Transform, "Plate", UiPalette.Cream, 48, 16).Pin(Anchors.Center, new Vector2(0f, 40f), new Vector2(860f, 1000f));
        var p = plate.Transform;
        GameUi.Shadow(p, "Shadow").Fill(-24f).Transform.SetSiblingIndex(0);
        GameUi.Text(p, "Title", Heading, UiFonts.Heading).Pin(Anchors.Top, new Vector2(0f, -64f), new Vector2(700f, 90f));
        GameUi.Text(p, "Offer", Offer, UiFonts.Caption).Pin(Anchors.Top, new Vector2(0f, -160f), new Vector2(720f, 56f)).Color = Faint;
        // Placed 56 below the first line, exactly one box height, so the two lines stack without
        // gap or overlap.
        GameUi.Text(p, "OfferSecondLine", OfferSecondLine, UiFonts.Caption).Pin(Anchors.Top, new Vector2(0f, -216f), new Vector2(720f, 56f)).Color = Faint;
        CoveredWagon(p);

        var rv = GameUi.Plate(p, "BtnRV", UiPalette.Video, 40, 14).Pin(Anchors.Bottom, new Vector2(0f, 200f), new Vector2(580f, 160f));
        GameUi.Icon(rv.Transform, "Video", IconIds.Video, 96f).Pin(Anchors.Left, new Vector2(40f, 6f), new Vector2(96f));
        GameUi.BoldText(rv.Transform, "Label", Unlock, UiFonts.Heading).Pin(Anchors.Center, new Vector2(50f, 8f), new Vector2(380f, 120f));
        var rvButton = rv.GameObject.AddComponent<Button>();
        // Wired to down and up separately because the panel scales this button itself: down grows
        // it, up shrinks it and asks for the video. The scaling needs btnRV set; without it
        // ScaleRV returns early.
        rvButton.OnDown += panel.OnBtnRVDown;
        rvButton.OnUp += panel.OnBtnRVUp;
        panel.btnRV = rvButton;

        var lose = UiBuilder.Button(p, "BtnLose", null, Color.Clear);
        lose.GameObject.GetComponent<RectTransform>()!.Pin(Anchors.Bottom, new Vector2(0f, 60f), new Vector2(420f, 100f));
        GameUi.Text(lose.Transform, "Label", Decline, UiFonts.Body).Fill().Color = Faint;
        PressSquash.On(lose, panel.OnBtnClose);
        // Both ways out run OnBtnClose, and neither is hidden here; SetUnlockId leaves just one of
        // them active.
        panel.btnLose = lose;

        var close = GameUi.SquashButton(p, "BtnClose", UiPalette.Sand, panel.OnBtnClose, 36);
        close.GetComponent<RectTransform>()!.Pin(Anchors.TopRight, new Vector2(-26f, -26f), new Vector2(76f));
        GameUi.Text(close.Transform, "Cross", "X", UiFonts.Body).Fill();
        panel.btnClose = close;

        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>A wagon under its tarp on a stretch of rails, drawn from plates.</summary>
    private static void CoveredWagon(Transform plate)
    {
        var picture = GameUi.Group(plate, "Wagon").Pin(Anchors.Center, new Vector2(0f, 60f), new Vector2(560f, 340f));
        var t = picture.Transform;
        Piece(t, "Rail", WagonLook.RailColor, new Vector2(0f, -150f), new Vector2(560f, 18f), 4);
        // Six sleepers centred from -250 to 250; at 56 wide they reach 278 either side, just
        // inside the rail's 280.
        for (var i = 0; i < 6; i++)
        {
            Piece(t, "Sleeper", WagonLook.SleeperColor, new Vector2(-250f + i * 100f, -164f), new Vector2(56f, 20f), 4);
        }
        Piece(t, "Chassis", WagonLook.ChassisColor, new Vector2(0f, -90f), new Vector2(470f, 44f), 10);
        Piece(t, "Tub", WagonLook.MetalWagonColor, new Vector2(0f, -10f), new Vector2(440f, 130f), 18);
        // The halves meet with a 6-unit overlap (left ends at 3, right starts at -3), so no gap
        // shows, and they overhang the tub by 7 on each side.
        Piece(t, "CoverLeft", WagonLook.CoverColor, new Vector2(-112f, 78f), new Vector2(230f, 84f), 26);
        Piece(t, "CoverRight", WagonLook.CoverColor, new Vector2(112f, 78f), new Vector2(230f, 84f), 26);
        Piece(t, "Wheel", WagonLook.WheelColor, new Vector2(-150f, -120f), new Vector2(64f), 32);
        Piece(t, "Wheel", WagonLook.WheelColor, new Vector2(150f, -120f), new Vector2(64f), 32);
    }

    private static void Piece(Transform parent, string name, Color color, Vector2 at, Vector2 size, int radius)
    {
        var piece = GameUi.Plate(parent, name, color, radius, 0).Pin(Anchors.Center, at, size);
        // Keeps the picture out of press handling, since its pieces are only decoration.
        piece.RaycastTarget = false;
    }
}
