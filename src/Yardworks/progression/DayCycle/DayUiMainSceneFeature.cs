using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Progression.TaskCard;

namespace Yardworks.Progression.DayCycle;

/// <summary>
/// The interface that frames a day, on the game canvas: the day progress bar and the next-day button
/// on the play overlay, the task tab at the right edge with its card, the end-of-day panel and the
/// day banner. They go under the loading screen, which stays on top of everything.
/// </summary>
public sealed class DayUiMainSceneFeature : IMainSceneFeature
{
    public void Build(World world)
    {
        var canvas = world.Services.Require<IGameCanvas>();
        var tasks = world.Services.Require<ITaskPanelHolder>();
        var gameManager = world.Services.Require<IMainSceneCore>().GameManager;
        if (canvas.PlayOverlay is not { } play)
        {
            world.Log.Warning("DayUiMainSceneFeature: the game canvas has no play overlay; the day's panels are left out");
            return;
        }
        var progression = ProgressionBarBuilder.Build(world, play);
        var nextDayButton = DayCycleBuilder.BuildNextDayButton(play);
        canvas.Hold(progression);
        canvas.Hold(nextDayButton);

        var root = canvas.Canvas.Transform;
        var under = canvas.UnderTheLoadingScreen;
        var dayCompletePanel = DayCycleBuilder.BuildDayCompletePanel(root);
        var taskPanel = TaskPanelBuilder.Build(root);
        var endDayPanel = DayCycleBuilder.BuildEndDayPanel(root);
        dayCompletePanel.Transform.SetSiblingIndex(under);
        taskPanel.Transform.SetSiblingIndex(under + 1);
        endDayPanel.Transform.SetSiblingIndex(under + 2);
        canvas.Hold(dayCompletePanel);
        canvas.Hold(endDayPanel);

        tasks.HoldPanel(taskPanel);
        // A button handed over already (a test's stand-in) stays.
        gameManager._nextDayButton ??= nextDayButton;
    }
}
