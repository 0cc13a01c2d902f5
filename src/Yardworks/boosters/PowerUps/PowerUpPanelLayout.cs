/*
 * Builds the power-up panel's object tree in code and stores the finished parts in the fields and
 * arrays of RVPowerUpPanel, which does the showing, pressing and closing. Build makes the root,
 * the status badge and the popup, then calls BuildPowerUpButton once for each row of the PowerUps
 * table. The row index ties everything together: it picks the label, the press handlers and the
 * slot in the panel's arrays. The root is created inactive and returned without being switched on
 * here.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;
using Yardworks.UI.Widgets.Icons;

namespace Yardworks.Boosters.PowerUps;

/// <summary>
/// The power-up panel over the whole canvas: the status badge at the left edge under the bolt
/// counters, and the popup, a dimmed screen with a plate of three power-up buttons that rises from
/// the bottom. Under each button, child 2 holds its value, its video badge and its free badge.
/// </summary>
internal static class PowerUpPanelLayout
{
    /// <summary>
    /// Row order must follow the PowerUpFactors constants: 0 CollectRadius, 1 MoveSpeed, 2
    /// TrunkCapacity. Swapping two rows would label a button with one power-up while its handlers
    /// apply another.
    /// </summary>
    private static readonly (string Name, string Icon, float Value)[] PowerUps =
    [
        ("RANGE", "crane_range", PowerUpFactors.RadiusValue),
        ("SPEED", "tyre", PowerUpFactors.SpeedValue),
        ("LOAD", "crane_capacity", PowerUpFactors.CapacityValue),
    ];

    /// <summary>
    /// Distance between button centres. With faces 250 wide it leaves a gap of 30, and the outer
    /// edges at 405 either side of the middle stay inside the plate's half width of 450.
    /// </summary>
    private const float ButtonStep = 280f;

    public static RVPowerUpPanel Build(Canvas canvas)
    {
        var root = GameUi.Group(canvas.Transform, nameof(RVPowerUpPanel), active: false).Fill();
        var panel = root.GameObject.AddComponent<RVPowerUpPanel>();
        panel.canvas = canvas;

        var status = GameUi.Plate(root.Transform, "Status", UiPalette.Cream, 30, 8).Pin(Anchors.Left, new Vector2(24f, 520f), new Vector2(140f));
        status.RaycastTarget = false;
        panel.status = status.GameObject;
        panel.imgStatusIcon = UiBuilder.Image(status.Transform, "StatusIcon", null, Color.White).Pin(Anchors.Center, new Vector2(0f, 4f), new Vector2(104f));
        panel.imgStatusIcon.RaycastTarget = false;
        // Hidden until a power-up is in force; the panel shows it on a choice, or at its start
        // when a saved factor is above 1.
        status.GameObject.SetActive(false);

        var popup = PopupParts.DimScreen(root.Transform, "Popup", 0.45f);
        panel.cgPopup = popup.GameObject.AddComponent<CanvasGroup>();
        // Cancel takes the same way out as the two close buttons, so the pickup's callback still
        // runs, and it is ignored while a chosen power-up is being applied.
        popup.GameObject.AddComponent(new FocusScope { Cancel = panel.OnBtnClose });
        // Built at its resting place; each opening puts the sheet at PopupFrom and moves it back
        // up to PopupTo.
        var plate = PopupParts.Sheet(popup.Transform, RVPowerUpPanel.PopupTo, new Vector2(900f, 960f), "PopUp");
        plate.GameObject.AddComponent<RVMove>();
        panel.rectPopUp = plate.RectTransform;
        var p = plate.Transform;
        GameUi.Text(p, "Title", "POWER UP!", UiFonts.Heading).Pin(Anchors.Top, new Vector2(0f, -56f), new Vector2(760f, 90f));
        // Empty here because the day is only known on opening, when InitPowerUpInfo writes "FOR
        // DAY" and the number.
        panel.info = GameUi.Text(p, "Info", "", UiFonts.Caption).Pin(Anchors.Top, new Vector2(0f, -150f), new Vector2(760f, 56f));
        panel.info.Color = UiPalette.Faint;

        for (var i = 0; i < PowerUps.Length; i++)
        {
            BuildPowerUpButton(panel, p, i);
        }

        var lose = PopupParts.Decline(p, "BtnLose", "No, thanks", 50f);
        PressSquash.On(lose, panel.OnBtnClose);
        panel.btnLose = lose;
        panel.btnClose = PopupParts.CloseCross(p, panel.OnBtnClose);

        // The popup must start inactive: InitPowerUpInfo returns early when it finds it active, so
        // the first pickup could not open it.
        popup.GameObject.SetActive(false);
        return panel;
    }

    private static void BuildPowerUpButton(RVPowerUpPanel panel, Transform plate, int index)
    {
        var (name, iconId, value) = PowerUps[index];
        // Index 1 sits in the middle: 0, 1 and 2 give x of -280, 0 and 280.
        var face = GameUi.Plate(plate, "BtnPowerUp" + name, UiPalette.Sand, 40, 12)
            .Pin(Anchors.Center, new Vector2((index - 1) * ButtonStep, -40f), new Vector2(250f, 460f));
        var b = face.Transform;
        var icon = GameUi.Icon(b, "Icon", iconId, 160f).Pin(Anchors.Center, new Vector2(0f, 110f), new Vector2(160f));
        GameUi.Text(b, "Name", name, UiFonts.Body).Pin(Anchors.Center, new Vector2(0f, -10f), new Vector2(240f, 60f));
        // Made after the icon and the name so that it stays the face's child 2.
        var badges = UiBuilder.Rect(b, "Badges").Pin(Anchors.Bottom, new Vector2(0f, 20f), new Vector2(220f, 170f));
        // The invariant culture keeps the decimal point, so 1.25 reads "x1.25" in every locale.
        GameUi.Text(badges.Transform, "Value", "x" + value.ToString(System.Globalization.CultureInfo.InvariantCulture), UiFonts.Number)
            .Pin(Anchors.Top, Vector2.Zero, new Vector2(220f, 70f));
        var video = Badge(badges.Transform, "VideoBadge", UiPalette.Video);
        GameUi.Icon(video.Transform, "Video", IconIds.Video, 60f).Pin(Anchors.Left, new Vector2(14f, 4f), new Vector2(60f));
        GameUi.BoldText(video.Transform, "Label", "GET", UiFonts.Caption).Pin(Anchors.Right, new Vector2(-16f, 4f), new Vector2(120f, 60f));
        var free = Badge(badges.Transform, "FreeBadge", UiPalette.Pay);
        GameUi.BoldText(free.Transform, "Label", "FREE", UiFonts.Body).Fill();

        var button = face.GameObject.AddComponent<Button>();
        // Down only enlarges the button; up restores it and makes the choice. The default case is
        // TrunkCapacity, the one index left.
        switch (index)
        {
            case PowerUpFactors.CollectRadius:
                button.OnDown += panel.OnBtnUpgradeCollectRadiusDown;
                button.OnUp += panel.OnBtnUpgradeCollectRadiusUp;
                break;
            case PowerUpFactors.MoveSpeed:
                button.OnDown += panel.OnBtnUpgradeMoveSpeedDown;
                button.OnUp += panel.OnBtnUpgradeMoveSpeedUp;
                break;
            default:
                button.OnDown += panel.OnBtnUpgradeTrunkCapacityDown;
                button.OnUp += panel.OnBtnUpgradeTrunkCapacityUp;
                break;
        }
        panel.btnPowerUps[index] = button;
        panel.imgIcons[index] = icon;
        panel.videoBadges[index] = video.GameObject;
        panel.freeBadges[index] = free.GameObject;
        // The same sprite as the button's icon; the status badge takes it from this slot when the
        // power-up is chosen.
        panel.powerupSprites[index] = GameIcons.Get(iconId);
    }

    /// <summary>A plate at the foot of the button's badges; the video and the free badge share the spot, one shown at a time.</summary>
    private static Image Badge(Transform badges, string name, Color color)
    {
        var badge = GameUi.Plate(badges, name, color, 30, 10).Pin(Anchors.Bottom, Vector2.Zero, new Vector2(210f, 90f));
        badge.RaycastTarget = false;
        return badge;
    }
}
