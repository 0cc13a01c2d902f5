using System.Text.Json;
using Quarrow;
using Yardworks.Core;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Progression.Tasks;
using Yardworks.Tests.TestSupport;
using Priority = Quarrow.Task.Priority;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Progression.Tasks;

/// <summary>
/// A started game on day 1 with the given tasks and item counts, and a task panel that behaves like
/// the real one: it shows a completed task once and pays it.
/// </summary>
internal sealed class TaskFixture : IDisposable
{
    private readonly LocationItemCounts _items;
    private GameTestWorld _game = new();

    public TaskFixture(LocationItemCounts items, bool replayed, params TaskCounter[] tasks)
    {
        if (replayed)
        {
            _game.Store.SetString(GameNames.Keys.OnlyDay, "[1]");
        }
        Tasks = new DailyTaskData { tasks = tasks };
        _items = items;
        Start();
    }

    public DailyTaskData Tasks { get; }
    public GameData Data { get; private set; } = null!;
    public TaskManager Manager { get; private set; } = null!;
    public World World => _game.World;
    public FixturePanel Panel { get; private set; } = null!;

    /// <summary>The task record as the persistent store holds it; null when it was never stored.</summary>
    public Dictionary<string, int>? StoredRecord => _game.Store.HasKey(GameNames.Keys.DailyTask)
        ? JsonSerializer.Deserialize<Dictionary<string, int>>(_game.Store.GetString(GameNames.Keys.DailyTask))
        : null;

    public int StoredMoney => _game.Store.GetInt(GameNames.Keys.Money);

    public int Progress(int position) => Manager.Progress(Tasks.tasks[position - 1]);

    /// <summary>A new process over the same store, started again on the same day.</summary>
    public void Restart()
    {
        _game = _game.Restart();
        Start();
    }

    public void Dispose() => _game.Dispose();

    private void Start()
    {
        // In the main scene before the game's own objects, so the day set-up hands its tasks to it.
        Manager = _game.Add<TaskManager>(nameof(TaskManager));
        Panel = _game.Add<FixturePanel>("TaskPanel");
        Manager.taskPanel = Panel;
        _game.StartGame(new DayOneTasks(Tasks));
        Data = GameData.Instance!;
        Data.MetaJunkNum = _items.Junk;
        Data.MetaAllNum = _items.Metal;
        Data.FoodAllNum = _items.Food;
    }

    public static TaskCounter Task(int position, TaskName kind, int maxCount, Priority priority = Priority.Main, int reward = 100) => new()
    {
        taskUniqueID = TaskRecord.UniqueId(1, position),
        taskName = kind,
        maxCount = maxCount,
        priority = priority,
        reward = new TaskReward { amount = reward },
        description = kind.ToString(),
    };

    private sealed class DayOneTasks(DailyTaskData tasks) : IDayContent
    {
        public IDayParkingData? GetParkingData(int day) => null;

        public IDayTaskData? GetDailyTaskData(int day) => day == 1 ? tasks : null;
    }

    internal sealed class FixturePanel : Behaviour, ITaskPanelView
    {
        /// <summary>Every counting report, with the progress the store held when it came.</summary>
        public List<(string Key, int Count, int StoredCount)> Reports { get; } = new();

        /// <summary>Tasks shown alone on the card (and paid) after a report completed them.</summary>
        public List<string> Shown { get; } = new();

        public DailyTaskData? DayData { get; private set; }

        public bool IsOpenTask => false;

        public void InitDailyTask(DailyTaskData data) => DayData = data;

        public void EventCloseTaskPanel()
        {
        }

        public void OpenTaskPanel(bool isMove)
        {
        }

        public void CompleteSingleTask(string key, int count)
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, int>>(World.Store.GetString(GameNames.Keys.DailyTask))!;
            Reports.Add((key, count, stored.GetValueOrDefault(key)));
            var manager = TaskManager.Instance!;
            var task = manager.CompletedByReport(key, count);
            if (task is not null)
            {
                Shown.Add(key);
                manager.TryPayReward(task);
            }
        }
    }
}
