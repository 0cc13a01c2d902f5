using System.Numerics;
using BenchmarkDotNet.Attributes;
using Yardworks.Content.Scenes;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Input;
using Yardworks.Engine.Storage;
using Yardworks.Services;
using Yardworks.UI.Manager;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Cranes;
using Yardworks.Yard.Metal;

namespace Yardworks.Bench;

/// <summary>
/// The whole shipped game, as the App starts it, on location 1: the title screen idle, and play with
/// the crane circling on the stick with junk hanging from the magnet, with the shredder idle and
/// with it working off a waiting list that is refilled whenever it runs dry, in memory and over a real
/// save file. Each invocation runs <see cref="FramesPerInvocation"/> frames, so the figures are per frame.
/// </summary>
[MemoryDiagnoser]
public class GameFrameBenchmark
{
    public const int FramesPerInvocation = 60;

    private GameFrames _game = null!;
    private string? _saveFolder;
    private SqliteStore? _save;

    [GlobalSetup(Target = nameof(TitleScreenIdle))]
    public void SetupTitle() => _game = GameFrames.AtTitle();

    [GlobalSetup(Target = nameof(PlayCirclingLoaded))]
    public void SetupPlay() => _game = GameFrames.InPlay(shredderWorking: false);

    [GlobalSetup(Target = nameof(PlayCirclingLoadedWithShredderWorking))]
    public void SetupPlayAndShredder() => _game = GameFrames.InPlay(shredderWorking: true);

    [GlobalSetup(Target = nameof(PlayCirclingLoadedWithShredderWorkingOverSaveFile))]
    public void SetupPlayOverSaveFile()
    {
        _saveFolder = Directory.CreateTempSubdirectory("yardworks-bench-save-").FullName;
        _save = new SqliteStore(Path.Combine(_saveFolder, "save.db"), new MemoryLog());
        _game = GameFrames.InPlay(shredderWorking: true, _save);
    }

    [GlobalCleanup(Target = nameof(PlayCirclingLoadedWithShredderWorkingOverSaveFile))]
    public void CleanupSaveFile()
    {
        _save?.Dispose();
        Directory.Delete(_saveFolder!, recursive: true);
    }

    [Benchmark(OperationsPerInvoke = FramesPerInvocation)]
    public void TitleScreenIdle() => _game.Run(FramesPerInvocation);

    [Benchmark(OperationsPerInvoke = FramesPerInvocation)]
    public void PlayCirclingLoaded() => _game.Run(FramesPerInvocation);

    /// <summary>Pieces, products and coins come from their pools as the shredder works, so this one allocates nothing either.</summary>
    [Benchmark(OperationsPerInvoke = FramesPerInvocation)]
    public void PlayCirclingLoadedWithShredderWorking() => _game.Run(FramesPerInvocation);

    /// <summary>The same play saving to a file as the App does: every batch and sale lands on disk.</summary>
    [Benchmark(OperationsPerInvoke = FramesPerInvocation)]
    public void PlayCirclingLoadedWithShredderWorkingOverSaveFile() => _game.Run(FramesPerInvocation);
}

/// <summary>A started game stepped frame by frame; in play the stick turns a little every frame.</summary>
public sealed class GameFrames
{
    public const float Step = 1f / 60f;

    private const int WaitingEntries = 12;
    private const int WaitingEntryKg = 3;
    private const int LoadItems = 3;
    private const int WarmUpFrames = 1200;

    private readonly InputState _input;
    private bool _playing;
    private bool _shredderWorking;
    private int _frame;

    private GameFrames(IKeyValueStore? store = null)
    {
        World = new World(new WorldOptions { Log = new MemoryLog(), Store = store ?? new MemoryStore(), RandomSeed = 7 });
        GameServices.Install(World, saveFolder: null, configUrlOption: null);
        GameBootstrap.Start(World, GameContent.Load(World.Log));
        _input = InputState.Of(World);
    }

    public World World { get; }

    /// <summary>Past the loading screen, the title screen up, with every list and pool at its working size.</summary>
    public static GameFrames AtTitle()
    {
        var game = new GameFrames();
        game.RunUntilTitle();
        game.Run(WarmUpFrames);
        return game;
    }

    /// <summary>Past the start button, with a load on the magnet, warmed up for some laps.</summary>
    public static GameFrames InPlay(bool shredderWorking, IKeyValueStore? store = null)
    {
        var game = new GameFrames(store);
        game.RunUntilTitle();
        UIManager.Instance!.startPanel!.OnBtnStart();
        game._playing = true;
        game._shredderWorking = shredderWorking;
        game.Load();
        game.Run(WarmUpFrames);
        return game;
    }

    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            if (_playing)
            {
                Steer();
            }
            World.Step(Step);
        }
    }

    private void RunUntilTitle()
    {
        for (var i = 0; i < 600 && UIManager.Instance?.startPanel is not { GameObject.ActiveInHierarchy: true }; i++)
        {
            World.Step(Step);
        }
        if (UIManager.Instance?.startPanel is not { GameObject.ActiveInHierarchy: true })
        {
            throw new InvalidOperationException("the title screen never came up");
        }
    }

    private void Steer()
    {
        var angle = _frame++ * 0.01f;
        _input.GamepadLeftStick = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        if (!_shredderWorking)
        {
            return;
        }
        // A fresh load each time the last one is worked off, as a player delivering again.
        var waiting = GameData.Instance!.RecoveryList;
        if (waiting.Count == 0)
        {
            for (var i = 0; i < WaitingEntries; i++)
            {
                waiting.Add(WaitingEntryKg);
            }
        }
    }

    /// <summary>Hangs the lightest liftable junk on the magnet, as the magnet's volume does on contact.</summary>
    private void Load()
    {
        var driver = (CraneDriver)Player.Instance!.craneDriver!;
        var magnet = driver.magnetVehicleTool!;
        var junk = new List<MetalJunk>();
        LocationSettings.Instance!.GameObject.GetComponentsInChildren(junk);
        var loaded = 0;
        foreach (var item in junk)
        {
            if (loaded < LoadItems && item.junlWeight <= magnet.weightLv && !item.isAdsorbent)
            {
                item.isAdsorbent = true;
                magnet.SetNewWaste(item.GameObject);
                loaded++;
            }
        }
        if (magnet.Transform.ChildCount == 0)
        {
            throw new InvalidOperationException("no junk on the magnet");
        }
    }
}
