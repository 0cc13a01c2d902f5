using Quarrow;
using Yardworks.Content.Scenes;
using Yardworks.Core.Seams;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Progression.Tasks;
using Yardworks.Services;
using Yardworks.Tests.TestSupport;
using Yardworks.UI.Manager;
using Yardworks.Vehicles;

namespace Yardworks.Tests.UI;

/// <summary>
/// A started game with the real interface and the real day transition, by default in the authoring
/// editor so videos reward at once, with a task panel that records what it is asked.
/// </summary>
internal sealed class UiFixture : IDisposable
{
    /// <summary>Two frames run: the location is open and its day set up; the loading screen still shows.</summary>
    /// <param name="player">When given, a player is in the main scene from the start and this sets it up (its drivers).</param>
    /// <param name="services">Sets platform services before the game is built.</param>
    public UiFixture(IDayContent? content = null, Action<Player>? player = null, bool isEditor = true, Action<World>? services = null)
    {
        // The editor starts each run as a new game: state is set on the game data, not in the store.
        Game = new GameTestWorld(isEditor: isEditor);
        services?.Invoke(Game.World);
        if (player is not null)
        {
            player(Game.Add<Player>(nameof(Player)));
        }
        GameBootstrap.Start(World, content);
        Game.Host.RunFrames(GameTestWorld.StartFrames);
        Ui = UIManager.Instance!;
        TaskPanel = Game.Add<FakeTaskPanel>("TaskPanel");
        TaskManager.Instance!.taskPanel = TaskPanel;
    }

    public GameTestWorld Game { get; }
    public World World => Game.World;
    public UIManager Ui { get; }
    public GameData Data => GameData.Instance!;
    public FakeTaskPanel TaskPanel { get; }

    /// <summary>Runs until the loading screen has given way to the title screen.</summary>
    public UiFixture Loaded()
    {
        Assert.True(Game.Host.RunUntil(() => !Ui.sceneLoadingPanel!.isLoading, 5f), "the loading screen did not end");
        return this;
    }

    /// <summary>Loaded in a portrait window of 540 × 960 pixels, with one more frame to lay out the title screen.</summary>
    public UiFixture LoadedInPortrait()
    {
        RenderRegistry.Of(World).ScreenSize = new System.Numerics.Vector2(540f, 960f);
        Loaded();
        Game.Host.RunFrames(1);
        return this;
    }

    public void SetCheckState(int checkState) => ADManager.inst!.remoteGameConfig = new RemoteGameConfig { checkState = checkState };

    public void Dispose() => Game.Dispose();

    internal sealed class FakeTaskPanel : Behaviour, ITaskPanelView
    {
        public List<bool> Opens { get; } = new();
        public List<(string Key, int Count)> Reports { get; } = new();

        public bool IsOpenTask => false;

        public void InitDailyTask(DailyTaskData data)
        {
        }

        public void OpenTaskPanel(bool isMove) => Opens.Add(isMove);

        public void EventCloseTaskPanel()
        {
        }

        public void CompleteSingleTask(string key, int count) => Reports.Add((key, count));
    }
}
