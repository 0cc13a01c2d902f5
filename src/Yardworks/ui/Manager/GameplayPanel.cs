using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine.UI;
using Yardworks.Progression.DayCycle;
using Yardworks.UI.Indicators;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Cranes;
using Yardworks.Yard.VehicleParts;

namespace Yardworks.UI.Manager;

/// <summary>The overlay of play: day progress, the blender's tank bar, the vehicle-part counter, the unlock banner and the debug toggles.</summary>
public sealed partial class GameplayPanel : UIPanel
{
    /// <summary>How long the unlocked-vehicle banner stays.</summary>
    public const float VehicleUnlockSeconds = 1.5f;

    public ProgressionUI? _progressionUI;
    public ProgressBarUI? _progressBarUI;

    /// <summary>The next-day button on this overlay.</summary>
    public NextDayButton? _nextDayButton;

    public VehiclePartCollectUI? _vehiclePartCollectUI;
    public CanvasGroup? _vehicleUnlockUI;

    // The state of the four debug toggles; each press acts on the current value, then flips it.
    public bool isShowPark;
    public bool isShowJunkCounter;
    public bool isShowLocationGround;
    public bool isShowCrane;

    public ProgressBarUI? progressBarUI => _progressBarUI;

    /// <summary>Play starts: the day is no longer new, the progress bar comes in, the vehicle switcher is set up hidden.</summary>
    public void ShowProgressionUI()
    {
        if (GameData.Instance is { } data)
        {
            data.NextStateType = 0;
            data.SetGameValue(data.NextState, data.NextStateType);
        }
        _progressionUI?.InitProgressionUIState();
        UIManager.Instance?.VehicleSelectPanel(false)?.InitVehicleSelect();
    }

    /// <summary>A vehicle part has landed: the part pop-up shows the new count.</summary>
    public void ShowVehiclePartCollectUI() => _vehiclePartCollectUI?.ShowVehiclePartCollectInfo();

    /// <summary>Shows the unlocked-vehicle banner for a moment.</summary>
    public void ShowVechicleUnlock()
    {
        if (_vehicleUnlockUI is null)
        {
            return;
        }
        _vehicleUnlockUI.Alpha = 1f;
        _vehicleUnlockUI.GameObject.SetActive(true);
        Timer.Instance.AddTimerTask(VehicleUnlockSeconds, static panel => ((GameplayPanel)panel!).HideVehicleUnlock(), this);
    }

    public void OnBtnClearPark()
    {
        Parking.Parking.Instance?.GameObject.SetActive(isShowPark);
        isShowPark = !isShowPark;
    }

    public void OnBtnClearJunkCounter()
    {
        IAP_Listener.SendMsg(IAP_Listener.SetJunk, new Msg(isShowJunkCounter));
        isShowJunkCounter = !isShowJunkCounter;
    }

    public void OnBtnClearLocationGround()
    {
        IAP_Listener.SendMsg(IAP_Listener.SetGround, new Msg(isShowLocationGround));
        isShowLocationGround = !isShowLocationGround;
    }

    /// <summary>Hides or shows the crane the crane driver built.</summary>
    public void OnBtnClearCrane()
    {
        (Player.Instance?.craneDriver as CraneDriver)?.CraneModel?.GameObject.SetActive(isShowCrane);
        isShowCrane = !isShowCrane;
    }

    private void HideVehicleUnlock()
    {
        if (!IsAlive || _vehicleUnlockUI is null)
        {
            return;
        }
        _vehicleUnlockUI.Alpha = 0f;
        _vehicleUnlockUI.GameObject.SetActive(false);
    }
}
