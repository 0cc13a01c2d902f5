using System.Numerics;
using Yardworks.Content.Scenes;
using Yardworks.Core.Days;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Input;
using Yardworks.Engine.Storage;
using Yardworks.Vehicles.Cranes;
using Yardworks.Yard.Metal;

namespace Yardworks.EndToEnd.Tests.Bot;

/// <summary>
/// The whole game, headless, from its shipped content, with a <see cref="PlayerBot"/> at the controls.
/// It starts on the loading screen; <see cref="Playing"/> has the bot press its way into play.
/// </summary>
internal sealed class YardGame : IDisposable
{
    /// <param name="store">The saved game to start from; a restart passes the store of the run before.</param>
    /// <param name="goal">How far the bot plays.</param>
    /// <param name="services">Platform services to give the game before it is built (the ad service, the configuration's address).</param>
    /// <param name="seed">The seed of the game's random numbers; the world's default when none.</param>
    /// <param name="log">Where the game's lines go; kept in memory when none.</param>
    public YardGame(IKeyValueStore? store = null, BotGoal goal = BotGoal.FirstUpgrade, Action<World>? services = null, int? seed = null, ILog? log = null)
    {
        GameStatics.ResetForTests();
        Log = log ?? new MemoryLog();
        Store = store ?? new MemoryStore();
        World = new World(seed is { } s
            ? new WorldOptions { Log = Log, Store = Store, RethrowErrors = true, RandomSeed = s }
            : new WorldOptions { Log = Log, Store = Store, RethrowErrors = true });
        Host = new HeadlessHost(World);
        Scenario = new Scenario(() => Host.RunFrames(1), Host.StepSeconds);
        Bot = new PlayerBot(World, goal);
        services?.Invoke(World);
        GameBootstrap.Start(World, GameContent.Load(Log));
    }

    public World World { get; }
    public ILog Log { get; }
    public IKeyValueStore Store { get; }
    public HeadlessHost Host { get; }
    public Scenario Scenario { get; }
    public PlayerBot Bot { get; }

    public CraneDriver Driver => YardView.Crane!;

    public Transform Body => YardView.Body!;

    /// <summary>A game the bot has taken past the loading screen and the title into play.</summary>
    public static YardGame Playing(IKeyValueStore? store = null)
    {
        var game = new YardGame(store);
        game.PlayUntil(BotStep.Collecting);
        return game;
    }

    /// <summary>
    /// Lets the bot play until it reaches <paramref name="step"/>; fails the test, saying why, when it
    /// stops short. <paramref name="watch"/> looks at the game after every frame.
    /// </summary>
    public void PlayUntil(BotStep step, float maxSeconds = 300f, Action? watch = null) => Scenario.Until($"the bot plays to {step}", () =>
    {
        watch?.Invoke();
        if (Bot.Step == step)
        {
            return true;
        }
        if (Bot.Step is BotStep.Stuck or BotStep.Done)
        {
            Assert.Fail($"the bot stopped at {Bot.Step} instead of {step}: {Bot.Problem ?? "its goal was reached"}");
        }
        Bot.Tick();
        return false;
    }, maxSeconds, () => $"the bot is at {Bot.Step}");

    /// <summary>Steers toward <paramref name="target"/> on the ground until <paramref name="done"/> holds; the step <paramref name="label"/> fails when it never does.</summary>
    public void DriveToward(string label, Func<Vector3> target, Func<bool> done, float maxSeconds = 20f)
    {
        var input = InputState.Of(World);
        Scenario.Until(label, () =>
        {
            input.GamepadLeftStick = Stick.Toward(Body.Position, target());
            return done();
        }, maxSeconds);
        input.GamepadLeftStick = Vector2.Zero;
    }

    /// <summary>Ends the day as the next-day button does; 2 s later the next day is set up, and the bot plays into it.</summary>
    public void FinishDay()
    {
        Yardworks.Core.Wiring.Timer.Instance.AddTimerTask(2f, static _ => GameManager.Instance!.ResetGameLevelDay());
        Host.RunSeconds(2.2f);
        Bot.Begin(BotStep.Loading);
        PlayUntil(BotStep.Collecting);
    }

    /// <summary>The metal junk lying in the loaded location now.</summary>
    public List<MetalJunk> YardJunk() => YardView.Junk();

    public void Dispose() => GameStatics.ResetForTests();
}
