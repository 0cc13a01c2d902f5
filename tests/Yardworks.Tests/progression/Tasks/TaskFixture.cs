using Quarrow;
using Yardworks.Engine;
using Yardworks.Progression.Tasks;
using Yardworks.Tests.TestSupport;
using Priority = Quarrow.Task.Priority;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Progression.Tasks;

/// <summary>A task manager with a day and a panel that behaves like the real one: it shows a completed task once and pays it.</summary>
internal sealed class TaskFixture : IDisposable
{
    private readonly GameTestWorld _game = new();

    public TaskFixture(LocationItemCounts items, bool replayed, params TaskCounter[] tasks)
    {
        var world = _game.World;
        Day = new FixtureDay(new DailyTaskData { tasks = tasks }, replayed, items);
        TaskRecord.Fill(Day.Record, Day.Tasks!, replayed);
        Manager = new GameObject(world, "TaskManager").AddComponent<TaskManager>();
        Panel = new GameObject(world, "TaskPanel").AddComponent<FixturePanel>();
        Panel.Manager = Manager;
        Panel.Day = Day;
        Manager.day = Day;
        Manager.taskPanel = Panel;
    }

    public FixtureDay Day { get; }
    public TaskManager Manager { get; }
    public FixturePanel Panel { get; }

    public void Dispose() => _game.Dispose();

    public int Progress(int position) => Manager.Progress(Day.Tasks!.tasks[position - 1]);

    public static TaskCounter Task(int position, TaskName kind, int maxCount, Priority priority = Priority.Main, int reward = 100) => new()
    {
        taskUniqueID = TaskRecord.UniqueId(1, position),
        taskName = kind,
        maxCount = maxCount,
        priority = priority,
        reward = new TaskReward { amount = reward },
        description = kind.ToString(),
    };

    internal sealed class FixtureDay(DailyTaskData tasks, bool replayed, LocationItemCounts items) : ITaskDay
    {
        public IDictionary<string, int> Record { get; } = new Dictionary<string, int>();
        public DailyTaskData? Tasks { get; } = tasks;
        public bool IsReplayed { get; } = replayed;
        public LocationItemCounts Items { get; } = items;
        public int Money { get; private set; }
        public int Saves { get; private set; }

        /// <summary>The record as last stored.</summary>
        public Dictionary<string, int> Stored { get; private set; } = new();

        public void SaveRecord()
        {
            Saves++;
            Stored = new Dictionary<string, int>(Record);
        }

        public void PayMoney(int amount) => Money += amount;
    }

    internal sealed class FixturePanel : Behaviour, ITaskPanelView
    {
        public TaskManager Manager = null!;
        public FixtureDay Day = null!;

        /// <summary>Every counting report, with the progress the store held when it came.</summary>
        public List<(string Key, int Count, int StoredCount)> Reports { get; } = new();

        /// <summary>Tasks shown alone on the card (and paid) after a report completed them.</summary>
        public List<string> Shown { get; } = new();

        public bool IsOpenTask => false;

        public void InitDailyTask(DailyTaskData data)
        {
        }

        public void OpenTaskPanel(bool isMove)
        {
        }

        public void CompleteSingleTask(string key, int count)
        {
            Reports.Add((key, count, Day.Stored.GetValueOrDefault(key)));
            var task = Manager.CompletedByReport(key, count);
            if (task is not null)
            {
                Shown.Add(key);
                Manager.TryPayReward(task);
            }
        }
    }
}
