using Yardworks.Content.Scenes;
using Yardworks.Core;
using Yardworks.Engine;
using Yardworks.Engine.UI;
using Yardworks.Progression.Tasks;

namespace Yardworks.Content.DayUi;

/// <summary>
/// The interface that frames a day, on a canvas of its own above the play screen: the day progress
/// bar at the top, the task tab at the right edge with its card, the next-day button, and the
/// end-of-day panel and banner. The task manager and the game manager are handed their parts.
/// </summary>
public sealed class DayUiFeature : IMainSceneFeature
{
    public const int CanvasSortOrder = 10;

    public void Build(World world)
    {
        var canvas = UiBuilder.CreateCanvas(world, "DayCanvas", CanvasSortOrder).Transform;
        ProgressionBarBuilder.Build(world, canvas, DayIcons.Location);
        var taskPanel = TaskPanelBuilder.Build(canvas, DayIcons.Task);
        var nextDay = DayCycleBuilder.BuildNextDayButton(canvas);
        DayCycleBuilder.BuildDayCompletePanel(canvas);
        DayCycleBuilder.BuildEndDayPanel(canvas);

        // A panel or button handed over already (a test's stand-in) stays.
        var main = world.Scenes.Main;
        if (main.FindComponent<TaskManager>() is { } taskManager)
        {
            taskManager.taskPanel ??= taskPanel;
        }
        if (main.FindComponent<GameManager>() is { } gameManager)
        {
            gameManager._nextDayButton ??= nextDay;
        }
    }
}
