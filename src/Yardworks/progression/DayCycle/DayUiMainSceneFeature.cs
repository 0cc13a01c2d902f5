using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Progression.TaskCard;
using Yardworks.Progression.Tasks;
using Yardworks.UI.Manager;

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
        var main = world.Scenes.Main;
        if (main.FindComponent<UIManager>() is not { gameplayPanel: { } play } ui)
        {
            world.Log.Warning("DayUiMainSceneFeature: no interface manager with a play overlay; the day's panels are left out");
            return;
        }
        play._progressionUI = ProgressionBarBuilder.Build(world, play.Transform);
        play._nextDayButton = DayCycleBuilder.BuildNextDayButton(play.Transform);

        var canvas = ui.Transform;
        var under = ui.sceneLoadingPanel is { } loading ? loading.Transform.GetSiblingIndex() : canvas.ChildCount;
        ui.dayCompletePanel = DayCycleBuilder.BuildDayCompletePanel(canvas);
        var taskPanel = TaskPanelBuilder.Build(canvas);
        ui.endDayPanel = DayCycleBuilder.BuildEndDayPanel(canvas);
        ui.dayCompletePanel.Transform.SetSiblingIndex(under);
        taskPanel.Transform.SetSiblingIndex(under + 1);
        ui.endDayPanel.Transform.SetSiblingIndex(under + 2);

        // A panel or button handed over already (a test's stand-in) stays.
        if (main.FindComponent<TaskManager>() is { } taskManager)
        {
            taskManager.taskPanel ??= taskPanel;
        }
        if (main.FindComponent<GameManager>() is { } gameManager)
        {
            gameManager._nextDayButton ??= play._nextDayButton;
        }
    }
}
