/*
 * Registers one receiver twenty times with the shared timer and twenty times with the message
 * listener, then measures one timer walk and one send separately, working on the entries the setup
 * left behind.
 */
using BenchmarkDotNet.Attributes;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using GameTimer = Yardworks.Core.Wiring.Timer;

namespace Yardworks.Bench;

/// <summary>The per-frame cost of the timer walk and of a message send; both should allocate nothing.</summary>
[MemoryDiagnoser]
public class CoreWiringBenchmarks
{
    private readonly World _world = new(new WorldOptions { Log = new MemoryLog() });
    private readonly Receiver _receiver = new();

    [GlobalSetup]
    public void Setup()
    {
        GameTimer.Instance.Bind(_world);
        for (var i = 0; i < 20; i++)
        {
            GameTimer.Instance.AddTimerTask(1000f, _receiver.OnTime);
            IAP_Listener.AddListener(IAP_Listener.CheckJunkState, _receiver.OnMsg);
        }
    }

    [Benchmark]
    public void UpdateTimerWithTwentyPendingTasks() => GameTimer.Instance.UpdateTimer();

    [Benchmark]
    public void SendToTwentyHandlers() => IAP_Listener.SendMsg(IAP_Listener.CheckJunkState, null);

    private sealed class Receiver
    {
        /// <summary>
        /// Both callbacks do nothing but raise this count, so the figures show the cost of walking
        /// and dispatching, not of the handlers.
        /// </summary>
        public int Count;

        public void OnTime(object? parms) => Count++;

        public void OnMsg(Msg? msg) => Count++;
    }
}
