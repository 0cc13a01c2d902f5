using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Tweens;
using Yardworks.Engine.UI;
using Yardworks.Presentation.Cameras;
using Yardworks.Services;
using Yardworks.UI.Manager;
using Yardworks.UI.Widgets;

namespace Yardworks.UI.Settings;

/// <summary>
/// The settings popup: sound and vibration toggles and the reduce motion row, each saved the moment it flips, and on the
/// desktop graphics, full screen and quit. Play is paused while it is open; it fades in over ten frames.
/// Its buttons scale on real time, since game time stands still behind it.
/// </summary>
public sealed class SettingsUI : UIPanel
{
    public const float FadeStep = 0.1f;
    public const float PressedScale = 0.8f;
    public const float PressSeconds = 0.15f;

    public Button? btnSound;
    public Button? btnVibro;
    public Image? imgSound;
    public Image? imgVibro;
    public Sprite? soundOn;
    public Sprite? soundOff;
    public Sprite? vibroOn;
    public Sprite? vibroOff;

    /// <summary>The reduce motion row: no camera shake and none of the largest bursts while on.</summary>
    public Button? btnMotion;
    public Label? txtMotion;

    /// <summary>The desktop's rows; hidden where the game has no window to switch or close.</summary>
    public Button? btnFullscreen;
    public Label? txtFullscreen;
    public Button? btnGraphics;
    public Label? txtGraphics;
    public Button? btnQuit;

    /// <summary>The reset row and the question it asks before anything is lost.</summary>
    public Button? btnReset;
    public ResetProgressPrompt? resetPrompt;

    private readonly GamePause _pause = new();
    private Tween _soundScale;
    private Tween _vibroScale;
    private Tween _motionScale;
    private Tween _fullscreenScale;
    private Tween _graphicsScale;
    private Tween _quitScale;
    private Tween _resetScale;

    public bool IsOpen => GameObject.ActiveSelf;

    public bool IsPaused => _pause.IsPaused;

    private IAppWindow? Window => World.Services.Get<IAppWindow>();

    public void ShowSetting()
    {
        canvasGroup?.Alpha = 0f;
        GameObject.SetActive(true);
        ShowVibro();
        ShowSound();
        ShowMotion();
        ShowWindowRows();
        HideResetPrompt();
        _pause.Pause(World, UIManager.Instance?.steeringJoystick);
    }

    public void OnBtnClose()
    {
        GameObject.SetActive(false);
        _pause.Resume(World);
    }

    /// <summary>Esc and a gamepad's Start: open when closed, close when open.</summary>
    public void Toggle()
    {
        if (IsOpen)
        {
            OnBtnClose();
        }
        else
        {
            ShowSetting();
        }
    }

    public void OnBtnSoundDown() => Scale(btnSound, ref _soundScale, PressedScale);

    public void OnBtnSoundUp()
    {
        Scale(btnSound, ref _soundScale, 1f);
        if (GameData.Instance is not { } data)
        {
            return;
        }
        data.GameSoundNum = data.GameSoundNum == 0 ? 1 : 0;
        ShowSound();
        data.SetGameValue(data.GameSound, data.GameSoundNum);
        GameCamera.Instance?.SetBgmSound();
    }

    public void OnBtnVibroDown() => Scale(btnVibro, ref _vibroScale, PressedScale);

    public void OnBtnVibroUp()
    {
        Scale(btnVibro, ref _vibroScale, 1f);
        if (GameData.Instance is not { } data)
        {
            return;
        }
        data.GameVibrateType = data.GameVibrateType == 0 ? 1 : 0;
        ShowVibro();
        // A sample tick, so the player feels what was switched on.
        if (data.GameVibrateType == 1)
        {
            ADManager.Vibrate();
        }
        data.SetGameValue(data.GameVibrate, data.GameVibrateType);
    }

    public void OnBtnMotionDown() => Scale(btnMotion, ref _motionScale, PressedScale);

    public void OnBtnMotionUp()
    {
        Scale(btnMotion, ref _motionScale, 1f);
        if (GameData.Instance is { } data)
        {
            data.ReduceMotionType = 1 - Math.Clamp(data.ReduceMotionType, 0, 1);
            data.SetGameValue(data.ReduceMotion, data.ReduceMotionType);
            ShowMotion();
        }
    }

    public void OnBtnFullscreenDown() => Scale(btnFullscreen, ref _fullscreenScale, PressedScale);

    public void OnBtnFullscreenUp()
    {
        Scale(btnFullscreen, ref _fullscreenScale, 1f);
        if (Window is { } window)
        {
            window.SetFullscreen(!window.IsFullscreen);
            ShowWindowRows();
        }
    }

    public void OnBtnGraphicsDown() => Scale(btnGraphics, ref _graphicsScale, PressedScale);

    public void OnBtnGraphicsUp()
    {
        Scale(btnGraphics, ref _graphicsScale, 1f);
        GraphicsSetting.Choose(World, GraphicsSetting.Next(GraphicsSetting.Saved));
        ShowWindowRows();
    }

    public void OnBtnQuitDown() => Scale(btnQuit, ref _quitScale, PressedScale);

    /// <summary>Every change is saved when it is made, so quitting has nothing left to write.</summary>
    public void OnBtnQuitUp()
    {
        Scale(btnQuit, ref _quitScale, 1f);
        Window?.Quit();
    }

    public void OnBtnResetDown() => Scale(btnReset, ref _resetScale, PressedScale);

    public void OnBtnResetUp()
    {
        Scale(btnReset, ref _resetScale, 1f);
        resetPrompt?.Show();
    }

    // A question left open when the popup closed is not asked again on its own; a reset under way stays.
    private void HideResetPrompt()
    {
        if (resetPrompt is { IsResetting: false })
        {
            resetPrompt.GameObject.SetActive(false);
        }
    }

    protected override void Update() => canvasGroup.StepIn(FadeStep);

    // A popup that goes away while open must not leave the game standing still.
    protected override void OnDestroy() => _pause.Resume(World);

    private void ShowSound() => imgSound?.Sprite = GameData.Instance?.GameSoundNum == 1 ? soundOn : soundOff;

    private void ShowVibro() => imgVibro?.Sprite = GameData.Instance?.GameVibrateType == 1 ? vibroOn : vibroOff;

    private void ShowMotion() => txtMotion?.Text = GameData.Instance?.ReduceMotionType == 1 ? "REDUCE MOTION: ON" : "REDUCE MOTION: OFF";

    private void ShowWindowRows()
    {
        var window = Window;
        btnFullscreen?.GameObject.SetActive(window is not null);
        btnQuit?.GameObject.SetActive(window is not null);
        btnGraphics?.GameObject.SetActive(window is not null);
        txtGraphics?.Text = GraphicsSetting.Caption(GraphicsSetting.Saved);
        txtFullscreen?.Text = window is { IsFullscreen: true } ? "FULL SCREEN: ON" : "FULL SCREEN: OFF";
    }

    private static void Scale(Button? button, ref Tween tween, float scale) =>
        UiTweens.Rescale(ref tween, button?.Transform, scale, PressSeconds).SetUnscaledTime();
}
