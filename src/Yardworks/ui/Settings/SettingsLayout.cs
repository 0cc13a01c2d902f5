/*
 * Builds the settings popup as a tree of UI objects and wires it to one SettingsUI component,
 * which holds the references and handles the presses. Build makes the dimmed root, fills a sheet
 * with toggles, rows and a close button through the private helpers, and nests the reset question
 * under the same root. BuildOpenButton runs after it, because the gear calls ShowSetting on the
 * SettingsUI that Build returned. Nothing is kept here between calls; the positions are hand-set
 * offsets that must agree across the methods.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;

namespace Yardworks.UI.Settings;

/// <summary>
/// The settings popup over a dimmed screen that takes every press, and the gear button of the
/// top-left group that opens it.
/// </summary>
internal static class SettingsLayout
{
    private static readonly Vector2 ToggleSize = new(300f, 300f);
    /// <summary>
    /// Rows are placed 160 apart by their callers, so a height of 130 leaves gaps of 30; a taller
    /// row needs a wider step in each of those offsets.
    /// </summary>
    private static readonly Vector2 RowSize = new(640f, 130f);

    /// <summary>
    /// Returns the popup switched off. Each label whose reference is stored on the settings object
    /// can have its text changed later; the captions written here are only starting texts.
    /// </summary>
    public static SettingsUI Build(Transform canvas)
    {
        var root = UiBuilder.Image(canvas, nameof(SettingsUI), null, UiPalette.Ink.WithAlpha(0.55f)).Fill();
        var settings = root.GameObject.AddComponent<SettingsUI>();
        settings.canvasGroup = root.GameObject.AddComponent<CanvasGroup>();
        settings.soundOn = SettingsIcons.SoundOn;
        settings.soundOff = SettingsIcons.SoundOff;
        settings.vibroOn = SettingsIcons.VibroOn;
        settings.vibroOff = SettingsIcons.VibroOff;

        var plate = PopupParts.Sheet(root.Transform, new Vector2(0f, 40f), new Vector2(820f, 1480f));
        GameUi.Text(plate.Transform, "Title", "SETTINGS", UiFonts.Heading).Pin(Anchors.Top, new Vector2(0f, -60f), new Vector2(600f, 90f));

        (settings.btnSound, settings.imgSound) = Toggle(plate.Transform, "Sound", "SOUND", -180f, settings.OnBtnSoundDown, settings.OnBtnSoundUp);
        (settings.btnVibro, settings.imgVibro) = Toggle(plate.Transform, "Vibro", "VIBRATION", 180f, settings.OnBtnVibroDown, settings.OnBtnVibroUp);

        // Offsets run down from the sheet's top edge. The toggle captions end at -600 (530 + 70),
        // so the first row at -640 starts 40 below them.
        settings.btnMotion = Row(plate.Transform, "Motion", UiPalette.Sky, -640f, settings.OnBtnMotionDown, settings.OnBtnMotionUp);
        settings.txtMotion = GameUi.BoldText(settings.btnMotion.Transform, "Label", "REDUCE MOTION: OFF", UiFonts.Body);
        settings.txtMotion.RectTransform.Fill();
        settings.btnGraphics = Row(plate.Transform, "Graphics", UiPalette.Sky, -800f, settings.OnBtnGraphicsDown, settings.OnBtnGraphicsUp);
        // The default value is 0, the same one GraphicsSetting.Saved falls back to when there is
        // no game data.
        settings.txtGraphics = GameUi.BoldText(settings.btnGraphics.Transform, "Label", GraphicsSetting.Caption(default), UiFonts.Body);
        settings.txtGraphics.RectTransform.Fill();
        settings.btnFullscreen = Row(plate.Transform, "Fullscreen", UiPalette.Sky, -960f, settings.OnBtnFullscreenDown, settings.OnBtnFullscreenUp);
        settings.txtFullscreen = GameUi.BoldText(settings.btnFullscreen.Transform, "Label", "FULL SCREEN: OFF", UiFonts.Body);
        settings.txtFullscreen.RectTransform.Fill();
        settings.btnQuit = Row(plate.Transform, "Quit", Engine.Rendering.Color.FromHex(0xE8453C), -1120f, settings.OnBtnQuitDown, settings.OnBtnQuitUp);
        GameUi.BoldText(settings.btnQuit.Transform, "Label", "QUIT GAME", UiFonts.Body).RectTransform.Fill();

        BuildReset(plate.Transform, root.Transform, settings);

        var close = GameUi.SquashButton(plate.Transform, "Close", UiPalette.Sun, settings.OnBtnClose, 40);
        // Pinned by its own top-right corner and moved 40 right and 40 up, so the button overhangs
        // the sheet's corner.
        close.GetComponent<Image>()!.Pin(Anchors.TopRight, new Vector2(40f, 40f), new Vector2(130f));
        GameUi.Icon(close.Transform, "Cross", "", 96f).Sprite = SettingsIcons.Close;
        VersionLabel(plate.Transform, canvas.GameObject.World.Platform.Version);

        root.GameObject.SetActive(false);
        return settings;
    }

    /// <summary>The round gear in the top-left group.</summary>
    public static Button BuildOpenButton(Transform topLeftButtons, SettingsUI settings)
    {
        var button = GameUi.SquashButton(topLeftButtons, "Settings", UiPalette.Ink.WithAlpha(0.55f), settings.ShowSetting, 60);
        button.GetComponent<Image>()!.Pin(Anchors.TopLeft, Vector2.Zero, new Vector2(130f));
        GameUi.Icon(button.Transform, "Gear", "", 100f).Sprite = SettingsIcons.Gear;
        return button;
    }

    /// <summary>"Yardworks 0.9.0" for a host version "0.9.0+build"; empty when the host gives none.</summary>
    public static string VersionText(string version)
    {
        // Split returns at least one piece, so index 0 exists even for an empty version. "+build"
        // gives an empty first piece and therefore no text.
        var release = version.Split('+')[0].Trim();
        return release.Length == 0 ? "" : "Yardworks " + release;
    }

    /// <summary>The release along the sheet's foot, where a player reporting a problem finds it; none when the host gives no version.</summary>
    private static void VersionLabel(Transform plate, string version)
    {
        // With no release text the label object is not created at all.
        if (VersionText(version) is { Length: > 0 } text)
        {
            GameUi.Text(plate, "Version", text, UiFonts.Caption).Pin(Anchors.Bottom, new Vector2(0f, 14f), new Vector2(600f, 50f));
        }
    }

    /// <summary>The reset row at the sheet's foot, and the question it asks first, over the whole popup.</summary>
    private static void BuildReset(Transform plate, Transform root, SettingsUI settings)
    {
        // The last row ends at -1410 (1280 + 130), 70 above the foot of the 1480 sheet. The
        // version label reaches up to 64 (14 + 50), so there are only 6 units between them.
        settings.btnReset = Row(plate, "Reset", UiPalette.Faint, -1280f, settings.OnBtnResetDown, settings.OnBtnResetUp);
        GameUi.BoldText(settings.btnReset.Transform, "Label", "RESET PROGRESS", UiFonts.Body).RectTransform.Fill();

        // The question hangs from the popup's root, not from the sheet, so its dimming covers the
        // sheet too and it goes away with the popup.
        var dim = PopupParts.DimScreen(root, "ResetPrompt");
        var prompt = dim.GameObject.AddComponent<ResetProgressPrompt>();
        // Cancel gives the same answer as NO, which does nothing once a reset is running.
        dim.GameObject.AddComponent(new FocusScope { Cancel = prompt.OnBtnNo });
        var sheet = PopupParts.Sheet(dim.Transform, new Vector2(0f, 40f), new Vector2(720f, 520f));
        prompt.txtQuestion = GameUi.Text(sheet.Transform, "Question", ResetProgressPrompt.Question, UiFonts.Heading);
        prompt.txtQuestion.Pin(Anchors.Top, new Vector2(0f, -70f), new Vector2(640f, 180f));
        // Both answers share one group so that OnBtnYes can hide them together while the question
        // label stays to show the progress text.
        var buttons = GameUi.Group(sheet.Transform, "Answers");
        buttons.Fill();
        prompt.buttons = buttons.GameObject;
        Answer(buttons.Transform, "Yes", "YES", Engine.Rendering.Color.FromHex(0xE8453C), -160f, prompt.OnBtnYes);
        Answer(buttons.Transform, "No", "NO", UiPalette.Play, 160f, prompt.OnBtnNo);
        // ResetProgressPrompt.IsOpen reads this active flag, so left on, the prompt would count as
        // open from the start.
        dim.GameObject.SetActive(false);
        settings.resetPrompt = prompt;
    }

    /// <summary>
    /// With x at -160 and 160 and a width of 260, the answers span -290 to -30 and 30 to 290, a gap
    /// of 60 on the 720 wide sheet.
    /// </summary>
    private static void Answer(Transform parent, string name, string label, Engine.Rendering.Color color, float x, Action answer)
    {
        var button = GameUi.SquashButton(parent, name, color, answer, 40);
        button.GetComponent<Image>()!.Pin(Anchors.Bottom, new Vector2(x, 70f), new Vector2(260f, 130f));
        GameUi.BoldText(button.Transform, "Label", label, UiFonts.Body).RectTransform.Fill();
    }

    /// <summary>
    /// Returns the button with its icon, because the caller stores both. The caption is a child of
    /// the sheet, so it lies outside the button's press area.
    /// </summary>
    private static (Button, Image) Toggle(Transform plate, string name, string caption, float x, Action down, Action up)
    {
        var button = UiBuilder.Button(plate, name, null, Engine.Rendering.Color.Clear);
        button.GetComponent<Image>()!.Pin(Anchors.Top, new Vector2(x, -200f), ToggleSize);
        // The button's own clear image takes the press; the coloured face lies over it and must
        // let presses through.
        GameUi.Plate(button.Transform, "Face", UiPalette.Sun, 60, 16).Fill().RaycastTarget = false;
        var icon = GameUi.Icon(button.Transform, "Icon", "", 200f);
        icon.RectTransform.Pin(Anchors.Center, new Vector2(0f, 10f), new Vector2(200f));
        GameUi.Text(plate, name + "Caption", caption, UiFonts.Body).Pin(Anchors.Top, new Vector2(x, -530f), new Vector2(340f, 70f));
        button.OnDown += down;
        button.OnUp += up;
        return (button, icon);
    }

    /// <summary>
    /// Makes a row without a label. Callers add their own, since some keep the label to change its
    /// text and others don't.
    /// </summary>
    private static Button Row(Transform plate, string name, Engine.Rendering.Color color, float y, Action down, Action up)
    {
        var button = UiBuilder.Button(plate, name, null, Engine.Rendering.Color.Clear);
        button.GetComponent<Image>()!.Pin(Anchors.Top, new Vector2(0f, y), RowSize);
        GameUi.Plate(button.Transform, "Face", color, 40, 14).Fill().RaycastTarget = false;
        button.OnDown += down;
        button.OnUp += up;
        return button;
    }
}
