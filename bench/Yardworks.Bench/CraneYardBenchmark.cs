using System.Numerics;
using BenchmarkDotNet.Attributes;
using Yardworks.Content.Scenes;
using Yardworks.Core.Content;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Engine.Input;
using Yardworks.Engine.Storage;
using Yardworks.Parking;

namespace Yardworks.Bench;

/// <summary>
/// One frame of the first yard in play: the crane circles through the day's junk with the stick
/// held, its boom bobbing and following, the junk checking for contacts. Steady play should
/// allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class CraneYardBenchmark
{
    private const float Step = 1f / 60f;

    private World _world = null!;
    private InputState _input = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(new WorldOptions { Log = new MemoryLog(), Store = new MemoryStore() });
        GameBootstrap.Start(_world, new FirstDays());
        for (var i = 0; i < 3; i++)
        {
            _world.Step(Step);
        }
        GameManager.Instance!.Gameing = true;
        _input = InputState.Of(_world);
        // Warm up: a few laps, so the load is full and every pool is sized.
        for (var i = 0; i < 1200; i++)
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

    private sealed class FirstDays : IDayContent
    {
        private readonly ParkingDataTable _parking = ParkingDataLoader.Read(ContentFile.ReadEmbedded);

        public IDayParkingData? GetParkingData(int day) => _parking.ForDay(day);

        public IDayTaskData? GetDailyTaskData(int day) => null;
    }
}
