using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.UI;

namespace Yardworks.UI.Settings;

/// <summary>The settings popup on the game canvas, just under the loading screen, its gear in the top-left group, and its keys.</summary>
public sealed class SettingsMainSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        var canvas = world.Services.Require<IGameCanvas>();
        var root = canvas.Canvas.Transform;
        var under = canvas.UnderTheLoadingScreen;
        var settings = SettingsLayout.Build(root);
        settings.Transform.SetSiblingIndex(under);
        settings.GameObject.AddComponent(new FocusScope { Cancel = settings.OnBtnClose });
        if (canvas.TopLeftButtons is { } group)
        {
            SettingsLayout.BuildOpenButton(group.Transform, settings);
        }
        root.GameObject.AddComponent<SettingsHotkeys>().settings = settings;
        root.GameObject.AddComponent<GraphicsSetting>();
    }
}
