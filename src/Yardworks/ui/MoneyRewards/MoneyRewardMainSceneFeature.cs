using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.UI.Manager;

namespace Yardworks.UI.MoneyRewards;

/// <summary>
/// The money reward popup on the game canvas, over the day's panels (the task list among them) so
/// nothing else takes a press while it asks, and under the loading screen.
/// </summary>
public sealed class MoneyRewardMainSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        if (world.Scenes.Main.FindComponent<UIManager>() is not { } ui)
        {
            world.Log.Warning("MoneyRewardMainSceneFeature: no interface manager; the money reward popup is left out");
            return;
        }
        var canvas = ui.Transform;
        var under = ui.sceneLoadingPanel is { } loading ? loading.Transform.GetSiblingIndex() : canvas.ChildCount;
        ui.moneyRewardPanel = MoneyRewardPanelLayout.Build(canvas);
        ui.moneyRewardPanel.Transform.SetSiblingIndex(under);
    }
}
