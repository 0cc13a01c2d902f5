using System.Globalization;
using System.Numerics;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.Services;
using Yardworks.UI.Widgets;
using Yardworks.Vehicles;

namespace Yardworks.Boosters.PowerUps;

/// <summary>
/// The power-up status at the side and the popup a pickup opens. Choosing applies the power-up for
/// the day and flies its icon into the status; the popup then closes. However it closes, the
/// pickup's callback runs, so the pickup goes either way.
/// </summary>
public sealed partial class RVPowerUpPanel : Behaviour
{
    public static readonly Vector2 PopupFrom = new(0f, -850f);
    public static readonly Vector2 PopupTo = new(0f, -170f);
    public const float PopupSeconds = 0.5f;
    public const float FadeStep = 0.05f;
    public const float FadeSnapBelow = 0.1f;
    public const float PressedScale = 1.2f;
    public const float PressSeconds = 0.2f;
    public const float FlightGrowScale = 1.2f;
    public const float FlightGrowSeconds = 0.1f;
    public const float FlightEndScale = 0.5f;
    public const float FlightSeconds = 2f;

    public GameObject? status;
    public Image? imgStatusIcon;
    public CanvasGroup? cgPopup;
    public RectTransform? rectPopUp;
    public Label? info;
    public Button? btnClose;
    public Button? btnLose;

    /// <summary>Collect radius, move speed, trunk capacity.</summary>
    public Button?[] btnPowerUps = new Button?[3];
    public Image?[] imgIcons = new Image?[3];

    /// <summary>Each button's badge of the offer that costs a video, and of the free one.</summary>
    public GameObject?[] videoBadges = new GameObject?[3];
    public GameObject?[] freeBadges = new GameObject?[3];
    public Sprite?[] powerupSprites = new Sprite?[3];

    /// <summary>The canvas the panel is drawn on, for the icon's flight to the status.</summary>
    public Canvas? canvas;

    /// <summary>The popup is fading in or shown.</summary>
    public bool isShow;

    /// <summary>A chosen power-up is being applied; the popup cannot close meanwhile.</summary>
    public bool isUse;

    public bool _isRV;
    public Action? _action;

    private readonly Tween[] _pressScale = new Tween[3];

    /// <summary>The popup is shown.</summary>
    public bool CgPopup => cgPopup is not null && cgPopup.GameObject.ActiveSelf;

    /// <summary>Opens the popup for one pickup; with the popup already open nothing happens.</summary>
    public void InitPowerUpInfo(bool isRV, Action action)
    {
        if (CgPopup)
        {
            return;
        }
        CloseButtonChoice.Show(btnClose, btnLose);
        _action = action;
        isUse = false;
        _isRV = isRV;
        info?.Text = "FOR DAY " + (GameData.Instance?.LoopDayNum ?? 1).ToString(CultureInfo.InvariantCulture);
        isShow = true;
        if (cgPopup is not null)
        {
            cgPopup.Alpha = 0f;
            cgPopup.GameObject.SetActive(true);
        }
        if (rectPopUp is not null)
        {
            rectPopUp.AnchoredPosition = PopupFrom;
            rectPopUp.AnchorMoveTo(PopupTo, PopupSeconds);
        }
        for (var i = 0; i < videoBadges.Length; i++)
        {
            videoBadges[i]?.SetActive(isRV);
            freeBadges[i]?.SetActive(!isRV);
        }
    }

    public void OnBtnClose()
    {
        if (isUse)
        {
            return;
        }
        isShow = false;
        cgPopup?.GameObject.SetActive(false);
        var action = _action;
        _action = null;
        action?.Invoke();
    }

    public void OnBtnUpgradeCollectRadiusDown() => Press(PowerUpFactors.CollectRadius);

    public void OnBtnUpgradeCollectRadiusUp() => Release(PowerUpFactors.CollectRadius);

    public void OnBtnUpgradeMoveSpeedDown() => Press(PowerUpFactors.MoveSpeed);

    public void OnBtnUpgradeMoveSpeedUp() => Release(PowerUpFactors.MoveSpeed);

    public void OnBtnUpgradeTrunkCapacityDown() => Press(PowerUpFactors.TrunkCapacity);

    public void OnBtnUpgradeTrunkCapacityUp() => Release(PowerUpFactors.TrunkCapacity);

    protected override void Start() => InitUpgradeUp();

    protected override void Update()
    {
        if (!isShow || cgPopup is null)
        {
            return;
        }
        cgPopup.Alpha = cgPopup.Alpha < FadeSnapBelow ? cgPopup.Alpha + FadeStep : 1f;
    }

    private void Press(int type) => ScaleButton(type, PressedScale);

    private void Release(int type)
    {
        ScaleButton(type, 1f);
        // One power-up per pickup: presses while one flies, or after the popup closed, do nothing.
        if (isUse || !isShow)
        {
            return;
        }
        if (!_isRV)
        {
            UpgradePowerUp(type);
            return;
        }
        ADManager.inst?.ShowVideo(() =>
        {
            if (IsAlive && isShow && !isUse)
            {
                UpgradePowerUp(type);
            }
        });
    }

    private void UpgradePowerUp(int type)
    {
        isUse = true;
        status?.SetActive(true);
        imgStatusIcon?.Sprite = powerupSprites[type];
        if (GameData.Instance is { } data)
        {
            PowerUpFactors.Apply(data, type);
        }
        var driver = Player.Instance?.CurDriver;
        if (type == PowerUpFactors.CollectRadius)
        {
            driver?.UpgradeMagnetRaduis(false);
        }
        else if (type == PowerUpFactors.TrunkCapacity)
        {
            driver?.UpgradeDriverTrunk(false);
        }
        FlyIcon(type);
    }

    private void FlyIcon(int type)
    {
        // The icon sits on its button's face; its copy flies from there.
        if (imgIcons[type] is not { } icon || btnPowerUps[type]?.GetComponent<RectTransform>() is not { } face)
        {
            FlightEnded(null);
            return;
        }
        var rect = icon.RectTransform;
        var copy = UiBuilder.Image(face.Transform, icon.GameObject.Name + "Flight", icon.Sprite, icon.Color);
        copy.RaycastTarget = false;
        var copyRect = copy.RectTransform;
        copyRect.Place(rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta);
        copy.Transform.LocalRotation = icon.Transform.LocalRotation;
        copy.Transform.LocalScale = icon.Transform.LocalScale;
        var target = StatusPointIn(copyRect, face);
        var move = World.Tweens.To(copy.GameObject, copyRect, static r => r.AnchoredPosition, static (r, p) => r.AnchoredPosition = p, target, FlightSeconds);
        World.Tweens.Sequence(copy.GameObject)
            .Append(copy.Transform.ScaleTo(FlightGrowScale, FlightGrowSeconds))
            .Append(copy.Transform.ScaleTo(FlightEndScale, FlightSeconds))
            .Join(move)
            .OnComplete(() => FlightEnded(copy.GameObject));
    }

    // The status icon's place as an anchored position of the flying copy.
    private Vector2 StatusPointIn(RectTransform copy, RectTransform parent)
    {
        canvas?.Layout();
        if (imgStatusIcon is null)
        {
            return copy.AnchoredPosition;
        }
        var start = copy.AnchoredPosition;
        var from = parent.CanvasToLocal(copy.CanvasPosition);
        var to = parent.CanvasToLocal(imgStatusIcon.RectTransform.CanvasPosition);
        return start + (to - from);
    }

    private void FlightEnded(GameObject? copy)
    {
        if (copy is not null)
        {
            World.Destroy(copy);
        }
        if (!IsAlive)
        {
            return;
        }
        isUse = false;
        OnBtnClose();
    }

    /// <summary>The status shows the power-up already in force when the game starts.</summary>
    private void InitUpgradeUp()
    {
        if (GameData.Instance is not { } data)
        {
            return;
        }
        var shown = data.PowerUpRadiusNum > 1f ? PowerUpFactors.CollectRadius
            : data.PowerUpSpeedNum > 1f ? PowerUpFactors.MoveSpeed
            : data.PowerUpCapacityNum > 1f ? PowerUpFactors.TrunkCapacity
            : -1;
        if (shown < 0)
        {
            return;
        }
        status?.SetActive(true);
        imgStatusIcon?.Sprite = imgIcons[shown]?.Sprite;
    }

    private void ScaleButton(int type, float scale) => UiTweens.Rescale(ref _pressScale[type], btnPowerUps[type]?.Transform, scale, PressSeconds);
}
