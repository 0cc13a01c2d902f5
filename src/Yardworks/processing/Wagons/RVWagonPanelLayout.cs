/*
 * Builds the popup that offers to unlock a railway station and returns it hidden. Build puts the
 * panel component on a dimmed root, fills a sheet with texts, picture and buttons, then gives the
 * panel the controls it works with. The cross, the decline button and the focus scope's cancel all
 * lead to the panel's OnBtnClose. No state is kept here, so each Build makes a new panel.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.Processing.Wagons;

/// <summary>
/// The station's offer over a dimmed screen that takes every press, so the stick under it rests: a
/// heading, a covered wagon, the video button and the two ways out (a small cross or a quiet decline).
/// </summary>
internal static class RVWagonPanelLayout
{
    public const string Heading = "RAILWAY STATION";
    /// <summary>
    /// The sentence runs on in OfferSecondLine, so reword the two together.
    /// </summary>
    public const string Offer = "Load your junk into the wagon";
    public const string OfferSecondLine = "and it rides to the shredder";
    public const string Unlock = "UNLOCK";
    public const string Decline = "No, thanks";

    /// <summary>The panel on <paramref name="canvas"/>, hidden.</summary>
    public static RVWagonPanel Build(Transform canvas)
    {
        var root = PopupParts.DimScreen(canvas, nameof(RVWagonPanel));
        var panel = root.GameObject.AddComponent<RVWagonPanel>();
        // Comes after the panel is added, because Cancel is bound to that instance's method.
        root.GameObject.AddComponent(new FocusScope { Cancel = panel.OnBtnClose });
        panel.canvasGroup = root.GameObject.AddComponent<CanvasGroup>();

        var p = PopupParts.Sheet(root.Transform, new Vector2(0f, 40f), new Vector2(860f, 1000f)).Transform;
        GameUi.Text(p, "Title", Heading, UiFonts.Heading).Pin(Anchors.Top, new Vector2(0f, -64f), new Vector2(700f, 90f));
        GameUi.Text(p, "Offer", Offer, UiFonts.Caption).Pin(Anchors.Top, new Vector2(0f, -160f), new Vector2(720f, 56f)).Color = UiPalette.Faint;
        // Sits 56 below the first line, one full line height, so the two neither overlap nor leave
        // a gap.
        GameUi.Text(p, "OfferSecondLine", OfferSecondLine, UiFonts.Caption).Pin(Anchors.Top, new Vector2(0f, -216f), new Vector2(720f, 56f)).Color = UiPalette.Faint;
        CoveredWagon(p);

        var rvButton = PopupParts.VideoButton(p, "BtnRV", Unlock, new Vector2(0f, 200f), new Vector2(580f, 160f)).GameObject.AddComponent<Button>();
        rvButton.OnDown += panel.OnBtnRVDown;
        rvButton.OnUp += panel.OnBtnRVUp;
        panel.btnRV = rvButton;
        var lose = PopupParts.Decline(p, "BtnLose", Decline, 60f);
        PressSquash.On(lose, panel.OnBtnClose);
        panel.btnLose = lose;
        panel.btnClose = PopupParts.CloseCross(p, panel.OnBtnClose);

        // Hidden last, once handlers and fields are set; it stays unseen until something activates
        // the root.
        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>A wagon under its tarp on a stretch of rails, drawn from plates.</summary>
    private static void CoveredWagon(Transform plate)
    {
        var picture = GameUi.Group(plate, "Wagon").Pin(Anchors.Center, new Vector2(0f, 60f), new Vector2(560f, 340f));
        var t = picture.Transform;
        Piece(t, "Rail", WagonLook.RailColor, new Vector2(0f, -150f), new Vector2(560f, 18f), 4);
        // Six sleepers centred from -250 to 250; at 56 wide the outer ones end at ±278, just
        // inside the rail's ±280.
        for (var i = 0; i < 6; i++)
        {
            Piece(t, "Sleeper", WagonLook.SleeperColor, new Vector2(-250f + i * 100f, -164f), new Vector2(56f, 20f), 4);
        }
        Piece(t, "Chassis", WagonLook.ChassisColor, new Vector2(0f, -90f), new Vector2(470f, 44f), 10);
        Piece(t, "Tub", WagonLook.MetalWagonColor, new Vector2(0f, -10f), new Vector2(440f, 130f), 18);
        // The halves span -227 to 3 and -3 to 227, so they overlap by 6 in the middle and overhang
        // the 440-wide tub by 7 at each end.
        Piece(t, "CoverLeft", WagonLook.CoverColor, new Vector2(-112f, 78f), new Vector2(230f, 84f), 26);
        Piece(t, "CoverRight", WagonLook.CoverColor, new Vector2(112f, 78f), new Vector2(230f, 84f), 26);
        // A radius of half the 64 side makes the square plate round; change both together.
        Piece(t, "Wheel", WagonLook.WheelColor, new Vector2(-150f, -120f), new Vector2(64f), 32);
        Piece(t, "Wheel", WagonLook.WheelColor, new Vector2(150f, -120f), new Vector2(64f), 32);
    }

    private static void Piece(Transform parent, string name, Color color, Vector2 at, Vector2 size, int radius)
    {
        var piece = GameUi.Plate(parent, name, color, radius, 0).Pin(Anchors.Center, at, size);
        // Keeps the picture's plates from catching presses.
        piece.RaycastTarget = false;
    }
}
