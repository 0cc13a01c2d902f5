using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.EndToEnd.Tests.Window;
using Yardworks.Engine;
using Yardworks.Progression.DayCycle;
using Yardworks.Progression.TaskCard;
using Yardworks.Progression.Tasks;
using Yardworks.Services;
using Yardworks.UI.Manager;

namespace Yardworks.EndToEnd.Tests.Days;

/// <summary>
/// The day screens drawn in a real window and saved: the task list, a task card completing, and the
/// end-of-day view, each checked for its panel where its layout puts it. The pictures go to $YARDWORKS_SCREENSHOTS when set (to look at), else to a temporary folder.
/// </summary>
public sealed class DayScreensTests : IDisposable
{
    // The loading screen has given way to the title screen by then.
    private const int SetUpFrame = 60;

    private readonly string _folder = Environment.GetEnvironmentVariable("YARDWORKS_SCREENSHOTS")
        ?? Path.Combine(Path.GetTempPath(), "yardworks-day-screens", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Environment.GetEnvironmentVariable("YARDWORKS_SCREENSHOTS") is null && Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [DisplayFact]
    public void The_task_list_a_completing_task_card_and_the_end_of_day_view_are_drawn()
    {
        if (!OwnProcess.Here(GetType()))
        {
            return;
        }
        // The list in, with the day progress bar above it.
        Shoot("task-list.png", SetUpFrame + 40, OneShot.Panel(static _ => TaskManager.Instance!.taskPanel!.GameObject), (world, frame) =>
        {
            if (frame == SetUpFrame)
            {
                StartPlay(world);
                TaskManager.Instance!.TaskPanel(true)!.OpenTaskPanel(false);
            }
        });
        // The wipe done, the reward popping back and the first coins on their way.
        Shoot("task-card.png", SetUpFrame + 21 + 20 + 30, OneShot.Panel(static world => world.Scenes.Main.FindComponent<TaskElementUI>()!.GameObject), (world, frame) =>
        {
            if (frame == SetUpFrame)
            {
                StartPlay(world);
                CompleteDay();
            }
        });
        // The banner and the confetti on the way to the end-of-day view; the progress bar has long gone by then.
        Shoot("end-of-day.png", SetUpFrame + 40 + 30, OneShot.Panel(static _ => UIManager.Instance!.dayCompletePanel!.GameObject), (world, frame) =>
        {
            var nextDay = (NextDayButton)GameManager.Instance!.NextDayButton!;
            if (frame == SetUpFrame)
            {
                StartPlay(world, showProgressBar: false);
                TaskManager.Instance!.taskPanel = null;
                CompleteDay();
                nextDay.ShowNextDayBtn();
            }
            else if (frame == SetUpFrame + 40)
            {
                nextDay.OnBtnOpenDown();
                nextDay.OnBtnOpenUp();
            }
        });
    }

    /// <summary>The start button, over a yard of ten metal items.</summary>
    [DisplayFact]
    public void The_end_of_day_offer_is_drawn()
    {
        if (!OwnProcess.Here(GetType()))
        {
            return;
        }
        Shoot("end-of-day-offer.png", SetUpFrame + 40 + 20, OneShot.Panel(static _ => UIManager.Instance!.endDayPanel!.GameObject), (world, frame) =>
        {
            var nextDay = (NextDayButton)GameManager.Instance!.NextDayButton!;
            if (frame == SetUpFrame)
            {
                StartPlay(world, showProgressBar: false);
                ADManager.inst!.remoteGameConfig = new RemoteGameConfig { checkState = 1, smallBtnClose = 0 };
                nextDay.ShowNextDayBtn();
            }
            else if (frame == SetUpFrame + 40)
            {
                nextDay.OnBtnOpenDown();
                nextDay.OnBtnOpenUp();
            }
        });
    }

    private static void StartPlay(World world, bool showProgressBar = true)
    {
        var data = GameData.Instance!;
        data.MetaAllNum = data.MetaJunkNum = 10;
        UIManager.Instance!.startPanel!.OnBtnStart();
        world.Scenes.Main.FindComponent<ProgressionUI>()!.GameObject.SetActive(showProgressBar);
    }

    private static void CompleteDay()
    {
        var tasks = TaskManager.Instance!;
        while (!tasks.AreMainTasksComplete())
        {
            tasks.Count(TaskEvent.MetalProcessed);
        }
    }

    private void Shoot(string name, int frames, Func<World, Action<string>> shows, Action<World, int> script) =>
        OneShot.Take(Path.Combine(_folder, name), frames, script, shows);
}
