using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.UI.Manager;

namespace Yardworks.UI.Settings;

/// <summary>The settings popup on the game canvas, just under the loading screen, its gear in the top-left group, and its keys.</summary>
public sealed class SettingsMainSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        if (world.Scenes.Main.FindComponent<UIManager>() is not { } ui)
        {
            world.Log.Warning("SettingsMainSceneFeature: no interface manager; the game has no settings");
            return;
        }
        var canvas = ui.Transform;
        var settings = SettingsLayout.Build(canvas);
        if (ui.sceneLoadingPanel is { } loading)
        {
            settings.Transform.SetSiblingIndex(loading.Transform.GetSiblingIndex());
        }
        if (ui.topLeftButtons is { } group)
        {
            SettingsLayout.BuildOpenButton(group.Transform, settings);
        }
        canvas.GameObject.AddComponent<SettingsHotkeys>().settings = settings;
    }
}
