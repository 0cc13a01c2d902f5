using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.UI.MoneyRewards;

/// <summary>
/// The money reward popup on the game canvas, over the day's panels (the task list among them) so
/// nothing else takes a press while it asks, and under the loading screen.
/// </summary>
public sealed class MoneyRewardMainSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        var canvas = world.Services.Require<IGameCanvas>();
        var under = canvas.UnderTheLoadingScreen;
        var panel = MoneyRewardPanelLayout.Build(canvas.Canvas.Transform);
        panel.Transform.SetSiblingIndex(under);
        canvas.Hold(panel);
    }
}
