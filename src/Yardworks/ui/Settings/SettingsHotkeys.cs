using Yardworks.Engine;
using Yardworks.Engine.Input;
using Yardworks.UI.Manager;

namespace Yardworks.UI.Settings;

/// <summary>Esc and a gamepad's Start open and close the settings, except while the loading screen is up.</summary>
public sealed class SettingsHotkeys : Behaviour
{
    public SettingsUI? settings;

    protected override void Update()
    {
        var input = InputState.Of(World);
        if (settings is null || !(input.IsKeyPressed(Key.Escape) || input.IsKeyPressed(Key.GamepadStart)))
        {
            return;
        }
        if (UIManager.Instance?.sceneLoadingPanel is { isLoading: true })
        {
            return;
        }
        settings.Toggle();
    }
}
