using Yardworks.Engine;
using Yardworks.Engine.Input;
using Yardworks.Engine.UI;
using Yardworks.UI.Manager;

namespace Yardworks.UI.Settings;

/// <summary>
/// A gamepad's Start opens and closes the settings, and Esc or B open them when no panel is open
/// (an open one closes first), except while the loading screen is up.
/// </summary>
public sealed class SettingsHotkeys : Behaviour
{
    public SettingsUI? settings;

    protected override void Awake() => FocusNavigator.Of(World).CancelWithoutScope = OpenSettings;

    protected override void OnDestroy()
    {
        var navigator = FocusNavigator.Of(World);
        if (navigator.CancelWithoutScope == OpenSettings)
        {
            navigator.CancelWithoutScope = null;
        }
    }

    protected override void Update()
    {
        if (InputState.Of(World).IsKeyPressed(Key.GamepadStart) && !IsLoading)
        {
            settings?.Toggle();
        }
    }

    private static bool IsLoading => UIManager.Instance?.sceneLoadingPanel is { isLoading: true };

    private void OpenSettings()
    {
        if (!IsLoading && settings is { IsOpen: false })
        {
            settings.ShowSetting();
        }
    }
}
