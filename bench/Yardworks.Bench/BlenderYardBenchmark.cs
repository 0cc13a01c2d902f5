using System.Numerics;
using BenchmarkDotNet.Attributes;
using Yardworks.Content.Scenes;
using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Engine.Input;
using Yardworks.Engine.Storage;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Bench;

/// <summary>
/// One frame of day 5 in play, which starts in the blender: it circles through the food with the
/// stick held, hovering, smoking, its suction checking for contacts and its bag swallowing food
/// until full, while the food shredder's belts run. Steady play should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class BlenderYardBenchmark
{
    private const float Step = 1f / 60f;

    private World _world = null!;
    private InputState _input = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        var store = new MemoryStore();
        store.SetInt(Keys.Level, 3);
        store.SetInt(Keys.LevelDay, 5);
        store.SetInt(Keys.LoopDay, 5);
        var log = new MemoryLog();
        _world = new World(new WorldOptions { Log = log, Store = store });
        GameBootstrap.Start(_world, GameContent.Load(log));
        for (var i = 0; i < 3; i++)
        {
            _world.Step(Step);
        }
        GameManager.Instance!.Gameing = true;
        _input = InputState.Of(_world);
        // Warm up: a few laps, so the bag is full and every pool is sized.
        for (var i = 0; i < 1800; i++)
        {
            Frame();
        }
    }

    [Benchmark]
    public void Frame()
    {
        var angle = _frame++ * 0.01f;
        _input.GamepadLeftStick = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        _world.Step(Step);
    }
}
