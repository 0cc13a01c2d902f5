/*
 * Builds the vehicle switcher's object tree and hands the pieces to a VehicleSelectPanel, which
 * does the showing, sliding and folding at run time. Build leaves the group, the close area and
 * the grid inactive; the panel's InitVehicleSelect shows the group when more than one vehicle is
 * usable and fills the grid with copies of Element. Those copies come from BuildElement and get
 * their vehicle kind only after they are made. Creation order sets the layering: close area first,
 * then strip, then open button.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;
using Yardworks.UI.Widgets.Icons;

namespace Yardworks.UI.VehicleSelect;

/// <summary>
/// The vehicle switcher at the bottom left of the play screen: a round button with the crane and
/// blender on it; above it the strip, a header over one element per vehicle, each
/// a framed picture over a sun-coloured highlight ring. Under it all lies the close area.
/// </summary>
public static class VehicleSelectLayout
{
    public static readonly Vector2 PanelPosition = new(30f, 260f);
    public static readonly Vector2 ButtonSize = new(190f);
    public static readonly Vector2 ElementSize = new(200f);
    /// <summary>
    /// Measured from left edge to left edge: with elements 200 wide, a step of 230 leaves a gap of
    /// 30.
    /// </summary>
    public const float ElementSpacing = 230f;
    public const float StripPadding = 30f;

    public static readonly Color ButtonActive = UiPalette.Sky;
    public static readonly Color ButtonInactive = UiPalette.Sand;
    public static readonly Color FrameActive = UiPalette.Sun;
    public static readonly Color FrameInactive = UiPalette.Cream;

    /// <summary>The element every strip entry is copied from.</summary>
    public static readonly Template Element = new(nameof(VehicleElementUI), static (world, parent) => BuildElement(parent!).GameObject);

    public static VehicleSelectPanel Build(Transform canvas)
    {
        // The panel's refusal message goes through IToast and is silently dropped when none is
        // registered, so one is created here unless the world already has it.
        if (canvas.GameObject.World.Services.Get<IToast>() is null)
        {
            ToastOverlay.Create(canvas.GameObject.World);
        }
        var group = GameUi.FadeGroup(canvas, nameof(VehicleSelectPanel), active: false);
        group.GetComponent<RectTransform>()!.Pin(Anchors.BottomLeft, PanelPosition, ButtonSize);
        var panel = group.GameObject.AddComponent<VehicleSelectPanel>();
        panel.canvasGroup = group;
        panel.btnActive = ButtonActive;
        panel.btnInActive = ButtonInactive;
        // Replaces the panel's own default of 240, so the row agrees with the strip width worked
        // out below.
        panel.elementSpacing = ElementSpacing;
        panel.elementUIPrefab = Element;
        var root = group.Transform;

        // Far larger than the screen, so a tap anywhere off the strip lands on it.
        var zone = UiBuilder.Image(root, "HideZone", null, Color.Clear).Pin(Anchors.Center, Vector2.Zero, new Vector2(6000f));
        zone.GameObject.AddComponent<Button>().OnUp += panel.OnBtnClosePanel;
        zone.GameObject.SetActive(false);
        panel.hideZone = zone.GameObject;

        // Room for two elements: 2 * 230 + 30 = 490. The grid inside is 460 wide and starts 15 in;
        // its elements span 0 to 200 and 230 to 430.
        var width = 2 * ElementSpacing + StripPadding;
        var content = UiBuilder.Rect(root, "Content");
        // Starts at ClosedY, the height the closing slide returns to, so the first opening travels
        // the same way as later ones. The extra 120 of height holds the header above the elements.
        content.Place(Anchors.BottomLeft, Anchors.BottomLeft, Anchors.BottomLeft, new Vector2(0f, VehicleSelectPanel.ClosedY), new Vector2(width, ElementSize.Y + 120f));
        panel.rectContent = content;
        var header = GameUi.BoldText(content.Transform, "Header", "CHOOSE A VEHICLE", UiFonts.Caption).Pin(Anchors.Top, new Vector2(0f, -10f), new Vector2(width, 60f));
        // Only the label is switched off, because the panel shows and hides the header through
        // Enabled, not through its object.
        header.Enabled = false;
        panel.txtHeader = header;
        var grid = GameUi.Group(content.Transform, "GridContent", active: false);
        grid.Place(Anchors.BottomLeft, Anchors.BottomLeft, Anchors.BottomLeft, new Vector2(StripPadding * 0.5f, 0f), new Vector2(width - StripPadding, ElementSize.Y));
        panel.gridContent = grid.GameObject;
        grid.GameObject.AddComponent(new FocusScope { Cancel = panel.OnBtnClosePanel });

        var button = GameUi.Plate(root, "BtnOpen", ButtonActive, 90, 14).Fill();
        panel.btnRectTransform = button.RectTransform;
        GameUi.Icon(button.Transform, "Crane", IconIds.CraneTab, 120f).Pin(Anchors.Center, new Vector2(-28f, 18f), new Vector2(120f));
        GameUi.Icon(button.Transform, "Blender", IconIds.BlenderTab, 100f).Pin(Anchors.Center, new Vector2(36f, -30f), new Vector2(100f));
        var open = button.GameObject.AddComponent<Button>();
        open.OnDown += panel.OnBtnOpenPanelDown;
        open.OnUp += panel.OnBtnOpenPanelUp;
        panel.btnOpen = open;
        return panel;
    }

    private static VehicleElementUI BuildElement(Transform parent)
    {
        var rect = UiBuilder.Rect(parent, nameof(VehicleElementUI));
        rect.Place(Anchors.BottomLeft, Anchors.BottomLeft, Anchors.BottomLeft, Vector2.Zero, ElementSize);
        var element = rect.GameObject.AddComponent<VehicleElementUI>();
        element.colorActive = FrameActive;
        element.colorInactive = FrameInactive;
        element.imgCrane = GameIcons.Get(IconIds.CraneTab);
        element.imgBlender = GameIcons.Get(IconIds.BlenderTab);
        // The negative inset lets the ring stick out 14 units on each side: 228 wide at rest, just
        // under the 230 step, so it stays clear of the neighbouring element's ring.
        var ring = UiBuilder.Image(rect.Transform, "Selection", ProceduralSprites.RoundedRect(48), UiPalette.Sun.WithAlpha(0.8f)).Fill(-14f);
        ring.Type = ImageType.Sliced;
        ring.RaycastTarget = false;
        ring.GameObject.SetActive(false);
        element.selection = ring;
        var frame = GameUi.Plate(rect.Transform, "Frame", FrameInactive, 40, 12).Fill();
        element.frame = frame;
        // The starting picture; InitVehicleInfo replaces it for the crane and the blender, and
        // other kinds keep it.
        element.icon = GameUi.Icon(frame.Transform, "Icon", IconIds.Junk, 150f).Pin(Anchors.Center, new Vector2(0f, 6f), new Vector2(150f));
        var button = frame.GameObject.AddComponent<Button>();
        button.OnUp += element.OnBtnChangeDriverType;
        button.OnExit += element.ExitDown;
        element.button = button;
        return element;
    }
}
