using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.UI.Widgets;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;
using Yardworks.Vehicles.Load;

namespace Yardworks.UI.Indicators;

/// <summary>
/// How full the blender's tank is: a fill that turns red once the tank holds its capacity, read in
/// numbers as the crane's gauge is.
/// </summary>
public sealed partial class ProgressBarUI : Behaviour
{
    public const float ClearSeconds = 2f;

    public static readonly Color RoomColor = UiPalette.Pay;
    public static readonly Color FullColor = Color.FromHex(0xE5484D);

    /// <summary>Its fill is the tank level.</summary>
    public Image? imgIcon;

    /// <summary>Green while the tank has room, red when full.</summary>
    public Image? imgColor;

    public Label? dayText;

    /// <summary>The load against the capacity in force, in kilograms.</summary>
    public LoadGaugeText? loadText;

    /// <summary>The bar shows exactly while the blender is the current vehicle.</summary>
    public void SetShowHideProcess() => GameObject.SetActive(Player.Instance?.DriverType == DriverType.Blender);

    /// <summary>The blender's load against its capacity; a tank at or over capacity reads full.</summary>
    public void SetShowProcessInfo()
    {
        var player = Player.Instance;
        if (player?.DriverType != DriverType.Blender || player.CurDriver is not { } driver)
        {
            return;
        }
        // An image fill stops at 1, so an overfull tank reads exactly full; a tank without room is full too.
        var capacity = driver.CapacityInForce(driver.recyclableFoodNum);
        var fill = capacity > 0 ? Math.Clamp((float)driver.handleFoodNum / capacity, 0f, 1f) : 1f;
        imgIcon?.FillAmount = fill;
        imgColor?.Color = fill >= 1f ? FullColor : RoomColor;
        loadText?.Show(driver.handleFoodNum, capacity);
    }

    /// <summary>The tank was emptied: the fill runs down.</summary>
    public void ClearProcess()
    {
        imgColor?.Color = RoomColor;
        if (imgIcon is null)
        {
            return;
        }
        World.Tweens.To(imgIcon.GameObject, imgIcon, static i => i.FillAmount, static (i, v) => i.FillAmount = v, 0f, ClearSeconds).SetEase(Ease.Linear);
    }
}
