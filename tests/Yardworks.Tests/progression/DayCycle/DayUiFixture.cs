/*
 * Boots a complete game for the day tests and offers shortcuts to drive it and read it back. The
 * constructor writes the save keys, then Start adds the task manager, starts the game, waits for
 * the loading screen and sets the item counts and money recorder. Tests act through Count, Press
 * and the Run methods and read results from the panels or the store. Panel and manager shortcuts
 * look their target up at each access, so they follow the new game after Restart, while a panel
 * kept in a local variable does not.
 */
using System.Numerics;
using Quarrow;
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Input;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.Progression.DayCycle;
using Yardworks.Progression.TaskCard;
using Yardworks.Progression.Tasks;
using Yardworks.Services;
using Yardworks.Tests.TestSupport;
using Yardworks.UI.Manager;
using Priority = Quarrow.Task.Priority;
using TaskName = Quarrow.Task.TaskName;

namespace Yardworks.Tests.Progression.DayCycle;

/// <summary>
/// A started game with the real day interface on a 1080 × 1920 screen, past its loading screen: the
/// saved day and location are set before start, today has the given tasks, and the yard holds the given item counts.
/// </summary>
internal sealed class DayUiFixture : IDisposable
{
    /// <summary>
    /// With ten metal pieces each processed piece is worth 10 percent, so a MetalCollect task with
    /// maxCount 50 completes at the fifth count.
    /// </summary>
    public static readonly LocationItemCounts TenMetal = new(Junk: 10, Metal: 10, Food: 0);

    private readonly LocationItemCounts _items;
    private readonly DailyTaskData _tasks;
    /// <summary>
    /// Not readonly because Restart swaps in the game that carries on with the same store.
    /// </summary>
    private GameTestWorld _game;

    public DayUiFixture(params TaskCounter[] tasks)
        : this(new Setup(), tasks)
    {
    }

    public DayUiFixture(Setup setup, params TaskCounter[] tasks)
    {
        _game = new GameTestWorld(isEditor: setup.IsEditor);
        _items = setup.Items;
        _tasks = new DailyTaskData { tasks = tasks };
        // These keys have to be written before Start, since the game picks up its saved day and
        // location while starting.
        var store = _game.Store;
        store.SetInt(GameNames.Keys.LevelDay, setup.Day);
        store.SetInt(GameNames.Keys.Level, DayCalendar.LocationOfDay(setup.Day));
        store.SetInt(GameNames.Keys.LoopDay, setup.LoopDay ?? setup.Day);
        store.SetInt(GameNames.Keys.Crane, setup.CraneIndex);
        if (setup.Replayed)
        {
            // For day 2 this stores "[2]", which marks that day as replayed and makes the task
            // list drop its bolt and part tasks.
            store.SetString(GameNames.Keys.OnlyDay, $"[{setup.Day}]");
        }
        Start();
    }

    public World World => _game.World;
    public GameData Data => GameData.Instance!;
    public TaskManager Tasks => TaskManager.Instance!;
    public TaskPanel Panel => (TaskPanel)Tasks.taskPanel!;
    public NextDayButton NextDay => (NextDayButton)GameManager.Instance!.NextDayButton!;
    public EndDayPanel EndDay => Find<EndDayPanel>();
    public DayCompletePanel DayComplete => Find<DayCompletePanel>();
    public ProgressionUI ProgressBar => Find<ProgressionUI>();
    public RecordingMoneyCounter Money { get; } = new();

    /// <summary>
    /// Reads the store and not GameData, so a test comparing it with Data.MoneyNum proves that a
    /// payment was saved as well as added.
    /// </summary>
    public int StoredMoney => _game.Store.GetInt(GameNames.Keys.Money);

    /// <summary>The rows and separators on the card, top to bottom.</summary>
    public List<GameObject> CardChildren
    {
        get
        {
            var list = new List<GameObject>();
            var container = Panel.elementContainerComplete!;
            for (var i = 0; i < container.ChildCount; i++)
            {
                list.Add(container.GetChild(i).GameObject);
            }
            return list;
        }
    }

    public RemoteGameConfig Remote
    {
        set => ADManager.inst!.remoteGameConfig = value;
    }

    public void Count(TaskEvent e, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Tasks.Count(e);
        }
    }

    public Scenario Scenario => _game.Scenario;

    public void RunFrames(int frames) => _game.Host.RunFrames(frames);

    /// <summary>Presses start on the title: the day is in play, where the card dims the yard behind it.</summary>
    public void Play()
    {
        UIManager.Instance!.startPanel!.OnBtnStart();
        RunFrames(1);
    }

    public void RunSeconds(float seconds) => _game.Host.RunSeconds(seconds);

    public bool RunUntil(Func<bool> condition, float maxSeconds = 10f) => _game.Host.RunUntil(condition, maxSeconds);

    /// <summary>A press and release of the pointer over the middle of <paramref name="target"/>'s rectangle.</summary>
    public void Press(GameObject target)
    {
        // One frame runs first, so the rectangle is read after changes made just before the press
        // have had a frame to take effect.
        RunFrames(1);
        var rect = target.GetComponent<RectTransform>()!;
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetCanvasCorners(corners);
        // Corners 0 and 2 are diagonally opposite, so half their sum is the centre: (100, 200) and
        // (300, 400) give (200, 300).
        var screen = rect.Canvas!.CanvasToScreen((corners[0] + corners[2]) * 0.5f);
        var input = InputState.Of(World);
        // Pointer down and pointer up each get a frame of their own; setting both before one frame
        // would leave just the released state to be seen.
        input.SetPointer(screen, true);
        RunFrames(1);
        input.SetPointer(screen, false);
        RunFrames(1);
    }

    /// <summary>A new process over the same store, started again on the same day.</summary>
    public void Restart()
    {
        // The constructor's store writes are not repeated here, so money and task progress saved
        // by the earlier run survive. Start does set the item counts again and attaches the same
        // Money recorder, whose texts carry over.
        _game = _game.Restart();
        Start();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The id is built for day 1 whatever day the fixture runs: position 2 gives
    /// "taskUniqueID_1_2". The description, such as "MetalCollect 1", is what list tests use to
    /// recognise a row.
    /// </summary>
    public static TaskCounter Task(int position, TaskName kind, int maxCount, Priority priority = Priority.Main, int reward = 100) => new()
    {
        taskUniqueID = TaskRecord.UniqueId(1, position),
        taskName = kind,
        maxCount = maxCount,
        priority = priority,
        reward = new TaskReward { amount = reward },
        description = $"{kind} {position}",
    };

    /// <summary>
    /// Also finds components on inactive objects, which lets tests assert that a panel is hidden.
    /// </summary>
    private T Find<T>() where T : class => World.Scenes.Main.FindComponent<T>()!;

    private void Start()
    {
        RenderRegistry.Of(World).ScreenSize = new Vector2(1080f, 1920f);
        // Found before the recording hooks, so the day set-up hands its tasks to the real panel.
        _game.Add<TaskManager>(nameof(TaskManager));
        _game.StartGame(new SameTasksEveryDay(_tasks));
        // Item counts and the money counter are set after loading has ended, so the start-up
        // cannot overwrite them.
        Assert.True(RunUntil(() => UIManager.Instance!.sceneLoadingPanel!.isLoading == false, 5f), "the loading screen did not end");
        Data.MetaJunkNum = _items.Junk;
        Data.MetaAllNum = _items.Metal;
        Data.FoodAllNum = _items.Food;
        GameManager.Instance!.moneyCountText = Money;
    }

    internal sealed record Setup
    {
        public int Day { get; init; } = 1;
        /// <summary>
        /// When null, the constructor stores Day under this key too; a test sets it to make a late
        /// day count as the player's first.
        /// </summary>
        public int? LoopDay { get; init; }
        public bool Replayed { get; init; }
        public int CraneIndex { get; init; }
        public bool IsEditor { get; init; }
        public LocationItemCounts Items { get; init; } = TenMetal;
    }

    internal sealed class RecordingMoneyCounter : IMoneyCounter
    {
        /// <summary>
        /// Grows by one entry for each refresh, so tests can check how often the counter was
        /// updated as well as its values.
        /// </summary>
        public List<string> Texts { get; } = new();

        public void SetText(string text) => Texts.Add(text);

        public void Bounce()
        {
        }
    }

    /// <summary>
    /// Hands out the same task object for whatever day is asked, so a move to the next day or a
    /// restart needs no further content.
    /// </summary>
    private sealed class SameTasksEveryDay(DailyTaskData tasks) : IDayContent
    {
        public IDayParkingData? GetParkingData(int day) => null;

        public IDayTaskData? GetDailyTaskData(int day) => tasks;
    }
}
