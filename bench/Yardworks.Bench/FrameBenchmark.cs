using System.Numerics;
using BenchmarkDotNet.Attributes;
using Yardworks.Engine;
using Yardworks.Engine.Tweens;

namespace Yardworks.Bench;

/// <summary>
/// One engine frame with 1,000 objects, each with a per-frame behaviour and a tween. "Looping": every
/// object bobs forever. "Churn": every object restarts a short scale tween when the last one ends,
/// so about 170 tweens finish and start each frame. Steady state should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private const int ObjectCount = 1000;
    private const float Step = 1f / 60f;

    private World _looping = null!;
    private World _churn = null!;

    [GlobalSetup]
    public void Setup()
    {
        _looping = Build(static go => go.Transform.LocalMoveYTo(1f, 0.5f).SetLoops(-1));
        _churn = Build(static go => go.AddComponent<Pulser>());
    }

    [Benchmark]
    public void FrameWithLoopingTweens() => _looping.Step(Step);

    [Benchmark]
    public void FrameWithTweensStartingAndFinishing() => _churn.Step(Step);

    private static World Build(Action<GameObject> addTween)
    {
        var world = new World(new WorldOptions { Log = new MemoryLog() });
        for (var i = 0; i < ObjectCount; i++)
        {
            var go = new GameObject(world, "object");
            go.Transform.LocalPosition = new Vector3(i, 0f, 0f);
            go.AddComponent<Drifter>();
            addTween(go);
        }
        // Let lists and pools reach their working size before measuring.
        for (var i = 0; i < 120; i++)
        {
            world.Step(Step);
        }
        return world;
    }

    private sealed class Drifter : Behaviour
    {
        protected override void Update() => Transform.LocalPosition += new Vector3(0f, 0f, World.Time.DeltaTime);
    }

    private sealed class Pulser : Behaviour
    {
        private Action _pulse = null!;
        private bool _grow;

        protected override void Awake() => _pulse = Pulse;

        protected override void Start() => Pulse();

        private void Pulse()
        {
            _grow = !_grow;
            Transform.ScaleTo(_grow ? 1.2f : 1f, 0.1f).OnComplete(_pulse);
        }
    }
}
