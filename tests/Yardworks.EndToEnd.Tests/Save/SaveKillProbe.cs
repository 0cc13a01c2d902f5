using System.Globalization;
using System.Numerics;
using Yardworks.Content.Scenes;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.Storage;
using Yardworks.Progression.Tasks;
using Yardworks.Services;

namespace Yardworks.EndToEnd.Tests.Save;

/// <summary>
/// Child process of the kill tests: the whole game on a real save folder, headless. It loads the
/// save, plays a scenario ("day": the next day begins; "sale": the saved backlog is shredded and
/// sold; "reward": the shown tasks found done are paid) and stops after the write asked for, to be killed there. Run to its end it prints how many
/// writes it counted and what it found of the day's tasks after loading.
/// </summary>
public static class SaveKillProbe
{
    public const string Command = "save-kill";
    public const string DayScenario = "day";
    public const string SaleScenario = "sale";
    public const string RewardScenario = "reward";
    public const int SaleFrames = 60 * 40;

    private const int LoadFrames = 240;

    public static int Run(string[] args)
    {
        var folder = args[1];
        var scenario = args[2];
        var stopAfter = int.Parse(args[3], CultureInfo.InvariantCulture);
        var log = new MemoryLog();
        using var file = new SqliteStore(Path.Combine(folder, "save.db"), log);
        var store = new StopAfterWrites(file, stopAfter);
        GameStatics.ResetForTests();
        var world = new World(new WorldOptions { Log = log, Store = store, RandomSeed = 7 });
        RenderRegistry.Of(world).ScreenSize = new Vector2(540f, 960f);
        GameServices.Install(world, saveFolder: null, configUrlOption: null);
        GameBootstrap.Start(world, GameContent.Load(log));
        var host = new HeadlessHost(world);

        // The sale's writes begin with the first frame: the shredder works the saved backlog at once.
        store.Armed = scenario == SaleScenario;
        host.RunFrames(LoadFrames);
        Console.Out.WriteLine($"tasks={TodaysMainTasksCanComplete()}");
        if (scenario == DayScenario)
        {
            store.Armed = true;
            GameManager.Instance!.ResetGameLevelDay();
            store.Armed = false;
            host.RunFrames(LoadFrames);
        }
        else if (scenario == RewardScenario)
        {
            store.Armed = true;
            PayDoneTasks();
            store.Armed = false;
            host.RunFrames(LoadFrames);
        }
        else if (scenario == SaleScenario)
        {
            host.RunFrames(SaleFrames);
        }
        Console.Out.WriteLine($"writes={store.Counted}");
        GameStatics.ResetForTests();
        return 0;
    }

    private static void PayDoneTasks()
    {
        var tasks = TaskManager.Instance!;
        var shown = new List<Quarrow.TaskCounter>();
        tasks.GetShownTasks(shown);
        foreach (var task in shown)
        {
            tasks.TryPayReward(task);
        }
    }

    /// <summary>"ok" when every main task of the loaded day is in the saved record and counting it to its target lets the day end.</summary>
    private static string TodaysMainTasksCanComplete()
    {
        var tasks = TaskManager.Instance!;
        var data = GameData.Instance!;
        var shown = new List<Quarrow.TaskCounter>();
        tasks.GetShownTasks(shown);
        var counted = new Dictionary<string, int>(data.DailyTaskInfo);
        foreach (var task in shown)
        {
            if (task.priority != Quarrow.Task.Priority.Main)
            {
                continue;
            }
            if (!data.DailyTaskInfo.ContainsKey(task.taskUniqueID))
            {
                return $"'{task.taskUniqueID}' of day {data.LevelDayNum} is not in the record";
            }
            data.DailyTaskInfo[task.taskUniqueID] = int.MaxValue;
        }
        var complete = tasks.AreMainTasksComplete();
        // Counted to their targets in memory only: the game plays on with the record as loaded.
        foreach (var (task, count) in counted)
        {
            data.DailyTaskInfo[task] = count;
        }
        return complete ? "ok" : "the main tasks do not complete";
    }
}
