using System.Globalization;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.UI.Manager;
using Yardworks.UI.Widgets;
using Yardworks.Vehicles;

namespace Yardworks.Yard.VehicleParts;

/// <summary>
/// The pop-up of the play screen that counts a landed vehicle part: the card bounces, the count
/// "n/9" bounces, the part icon fills to the share collected, and a moment later the pop-up goes.
/// After the ninth part the blender is built and parked and the unlock banner comes.
/// </summary>
public sealed partial class VehiclePartCollectUI : Behaviour
{
    public const float CardPopScale = 1.2f;
    public const float CardPopSeconds = 0.2f;
    public const float CardSettleSeconds = 0.3f;
    public const float CountPopScale = 1.5f;
    public const float CountPopSeconds = 0.2f;
    public const float HoldSeconds = 0.2f;
    public const float FillSeconds = 1f;
    public const float HideAfterSeconds = 1.5f;

    public CanvasGroup? cgPopUp;

    /// <summary>The card that bounces.</summary>
    public RectTransform? rectTrans;

    public Image? imgIcon;

    /// <summary>Fills to collected / 9.</summary>
    public Image? imgIconFill;

    public Label? txtCount;

    private readonly Action _countPop;
    private readonly Action _fill;
    private readonly Action _hideLater;
    private Sequence _steps;
    private Tween _filling;

    // The day (counted from the first) the pop-up was last shown on: a hide that comes after a new day
    // has begun only hides; that day's set-up has built the blender already.
    private int _shownOnDay;

    public VehiclePartCollectUI()
    {
        _countPop = CountPop;
        _fill = Fill;
        _hideLater = HideLater;
    }

    private static int Collected => GameData.Instance?.UnlockPartIdList.Count ?? 0;

    /// <summary>Called at the end of a part's flight.</summary>
    public void ShowVehiclePartCollectInfo()
    {
        _steps.Kill();
        _filling.Kill();
        CancelInvoke(nameof(Hide));
        _shownOnDay = GameData.Instance?.LoopDayNum ?? 0;
        txtCount?.Text = Collected.ToString(CultureInfo.InvariantCulture) + "/" + GameData.VehiclePartCount.ToString(CultureInfo.InvariantCulture);
        txtCount?.Transform.LocalScale = System.Numerics.Vector3.One;
        imgIconFill?.FillAmount = 0f;
        cgPopUp?.Alpha = 1f;
        GameObject.SetActive(true);
        if (rectTrans is null)
        {
            CountPop();
            return;
        }
        _steps = Bounce(rectTrans.Transform, CardPopScale, CardPopSeconds, CardSettleSeconds).OnComplete(_countPop);
    }

    private Sequence Bounce(Transform target, float scale, float up, float down) =>
        target.Pulse(target.GameObject, scale, up, down).AppendInterval(HoldSeconds);

    private void CountPop()
    {
        if (!IsAlive)
        {
            return;
        }
        if (txtCount is null)
        {
            Fill();
            return;
        }
        _steps = Bounce(txtCount.Transform, CountPopScale, CountPopSeconds, CountPopSeconds).OnComplete(_fill);
    }

    private void Fill()
    {
        if (!IsAlive)
        {
            return;
        }
        var share = (float)Collected / GameData.VehiclePartCount;
        if (imgIconFill is null)
        {
            HideLater();
            return;
        }
        _filling = World.Tweens.To(imgIconFill.GameObject, imgIconFill, static i => i.FillAmount, static (i, v) => i.FillAmount = v, share, FillSeconds)
            .OnComplete(_hideLater);
    }

    // A delayed call of its own rather than a timer task: the new day's set-up cancels every timer
    // task, and the pop-up would then stay on screen into the next day.
    private void HideLater() => Invoke(nameof(Hide), HideAfterSeconds);

    private void Hide()
    {
        if (!IsAlive)
        {
            return;
        }
        GameObject.SetActive(false);
        if (Collected >= GameData.VehiclePartCount && _shownOnDay == (GameData.Instance?.LoopDayNum ?? 0))
        {
            Player.Instance?.ChangePaekCar();
            Parking.Parking.Instance?.BlenderBuilt();
            UIManager.Instance?.gameplayPanel?.ShowVechicleUnlock();
        }
    }
}
