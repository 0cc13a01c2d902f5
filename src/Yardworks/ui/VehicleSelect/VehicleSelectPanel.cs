using System.Numerics;
using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.UI.Manager;
using Yardworks.UI.Widgets;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.UI.VehicleSelect;

/// <summary>
/// The vehicle switcher of the play screen, shown on days with more than one usable vehicle: its
/// button opens a strip with one element per usable vehicle, the current one highlighted; a tap on
/// an element switches to that vehicle and folds the strip, as do a tap beside it and steering.
/// </summary>
public sealed partial class VehicleSelectPanel : UIPanel
{
    public const string NotInPlayText = "Working,Please Waitting!";
    public const float ToastSeconds = 1.5f;
    public const float ButtonSeconds = 0.05f;
    public const float CloseSeconds = 0.1f;
    public const float SlideSeconds = 0.1f;
    public const float OpenY = 450f;
    public const float ClosedY = 280f;

    public static readonly Vector3 PressedScale = new(1.5f, 1.5f, 0f);
    public static readonly Vector3 RestScale = new(1f, 1f, 0f);

    /// <summary>The area around the open strip; a tap there closes it.</summary>
    public GameObject? hideZone;

    /// <summary>Holds the elements.</summary>
    public GameObject? gridContent;

    /// <summary>Slides up when the strip opens.</summary>
    public RectTransform? rectContent;

    public Label? txtHeader;
    public Button? btnOpen;
    public RectTransform? btnRectTransform;
    public Template? elementUIPrefab;
    public Color btnActive = Color.White;
    public Color btnInActive = Color.White;

    /// <summary>The strip's step from one element to the next, left to right.</summary>
    public float elementSpacing = 240f;

    /// <summary>0 closed, 1 open.</summary>
    public int panelState;

    private readonly Action _hideGrid;

    public VehicleSelectPanel() => _hideGrid = HideGrid;

    private static bool InPlay => GameManager.Instance is { Gameing: true };

    /// <summary>The day's set-up: closed, and shown only when more than one vehicle can be used today.</summary>
    public void InitVehicleSelect()
    {
        panelState = 0;
        gridContent?.SetActive(false);
        var usable = UsableKinds();
        GameObject.SetActive(usable.Count > 1);
        CreateElementUIPrefab(usable);
    }

    /// <summary>Every element shows again whether it is the vehicle in use.</summary>
    public void RefreshElementUIPrefab()
    {
        var grid = gridContent?.Transform;
        for (var i = 0; i < (grid?.ChildCount ?? 0); i++)
        {
            grid!.GetChild(i).GameObject.GetComponent<VehicleElementUI>()?.ShowSelectState();
        }
    }

    public void OnBtnOpenPanelDown()
    {
        if (!InPlay)
        {
            return;
        }
        btnRectTransform?.Transform.ScaleTo(PressedScale, ButtonSeconds);
        RefreshElementUIPrefab();
    }

    public void OnBtnOpenPanelUp()
    {
        if (!InPlay)
        {
            World.Services.Get<IToast>()?.Show(NotInPlayText, Color.Black, ToastPosition.Middle, ToastSeconds);
            return;
        }
        gridContent?.SetActive(true);
        btnRectTransform?.Transform.ScaleTo(RestScale, ButtonSeconds);
        SetButtonColor(btnInActive);
        hideZone?.SetActive(true);
        txtHeader?.Enabled = true;
        if (panelState == 0)
        {
            panelState = 1;
            rectContent?.AnchorMoveTo(new Vector2(rectContent.AnchoredPosition.X, OpenY), SlideSeconds);
        }
    }

    /// <summary>Folds the strip away if it is open: a vehicle was chosen, or the player drove off.</summary>
    public void Collapse()
    {
        if (panelState == 1)
        {
            OnBtnClosePanel();
        }
    }

    public void OnBtnClosePanel()
    {
        panelState = 0;
        SetButtonColor(btnActive);
        btnRectTransform?.Transform.ScaleTo(RestScale, CloseSeconds);
        hideZone?.SetActive(false);
        txtHeader?.Enabled = false;
        if (rectContent is null)
        {
            HideGrid();
            return;
        }
        rectContent.AnchorMoveTo(new Vector2(rectContent.AnchoredPosition.X, ClosedY), SlideSeconds).OnComplete(_hideGrid);
    }

    // Steering while the strip is open means the choice is made: the strip must not cover the yard.
    protected override void Update()
    {
        if (panelState == 1 && Player.Instance?.variableJoystick is { } stick && stick.Direction != Vector2.Zero)
        {
            OnBtnClosePanel();
        }
    }

    private void HideGrid()
    {
        if (IsAlive)
        {
            gridContent?.SetActive(false);
        }
    }

    private void CreateElementUIPrefab(List<DriverType> kinds)
    {
        if (kinds.Count < 2 || gridContent is null || elementUIPrefab is null)
        {
            return;
        }
        var grid = gridContent.Transform;
        for (var i = grid.ChildCount - 1; i >= 0; i--)
        {
            World.DestroyImmediate(grid.GetChild(i).GameObject);
        }
        for (var i = 0; i < kinds.Count; i++)
        {
            var kind = kinds[i];
            var copy = World.Instantiate(elementUIPrefab, grid).Transform;
            copy.LocalPosition = Vector3.Zero;
            copy.LocalRotation = Quaternion.Identity;
            copy.LocalScale = Vector3.One;
            // The strip has no layout of its own: the elements stand in a row.
            copy.GameObject.GetComponent<RectTransform>()?.AnchoredPosition = new Vector2(i * elementSpacing, 0f);
            if (copy.GameObject.GetComponent<VehicleElementUI>() is { } element)
            {
                element.DriverType = kind;
                element.InitVehicleInfo();
            }
        }
    }

    private void SetButtonColor(Color color)
    {
        if (btnOpen?.GetComponent<Image>() is { } graphic)
        {
            graphic.Color = color;
        }
    }

    /// <summary>
    /// The kinds the day's parking data lets the player use, in its order, without those the player
    /// has no driver for yet: switching to one of those would leave the player without a vehicle.
    /// </summary>
    private static List<DriverType> UsableKinds()
    {
        var kinds = Parking.Parking.Instance?.ParkingData?.GetDriverInfo() ?? new List<DriverType>();
        var player = Player.Instance;
        kinds.RemoveAll(kind => player is null || VehicleElementUI.DriverOf(player, kind) is null);
        return kinds;
    }
}
