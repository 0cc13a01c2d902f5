using System.Numerics;
using BenchmarkDotNet.Attributes;
using Yardworks.Engine;
using Yardworks.Engine.Physics;

namespace Yardworks.Bench;

/// <summary>
/// One frame of physics in a yard: ten tool volumes sweep circles through a field of still item
/// volumes. Tools enter and leave items all the time, so pairs, cells and events churn.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBenchmark
{
    private const int ToolCount = 10;
    private const float Spacing = 2f;

    private readonly Transform[] _tools = new Transform[ToolCount];
    private World _world = null!;
    private float _fieldSize;
    private int _frame;

    [Params(300, 3_000, 30_000)]
    public int Items { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(new WorldOptions { Log = new MemoryLog() });
        var perRow = (int)MathF.Ceiling(MathF.Sqrt(Items));
        _fieldSize = perRow * Spacing;
        using (_world.Batch())
        {
            for (var i = 0; i < Items; i++)
            {
                var item = new GameObject(_world, "SM_Junk_" + i);
                item.Transform.Position = new Vector3(i % perRow * Spacing, 0.5f, i / perRow * Spacing);
                item.AddComponent<BoxCollider>().IsTrigger = true;
            }
            for (var i = 0; i < ToolCount; i++)
            {
                var tool = new GameObject(_world, "MagnetTrigger");
                var capsule = tool.AddComponent<CapsuleCollider>();
                capsule.IsTrigger = true;
                capsule.Radius = 1.5f;
                capsule.Height = 5f;
                tool.AddComponent<Counter>();
                _tools[i] = tool.Transform;
            }
        }
        // Warm up: every tool has visited every cell of its circle, so pools and sets are sized.
        for (var i = 0; i < 400; i++)
        {
            Step();
        }
    }

    [Benchmark]
    public void Step()
    {
        _frame++;
        for (var i = 0; i < ToolCount; i++)
        {
            var angle = (_frame + i * 37) * 0.02f;
            var center = new Vector3(_fieldSize * (i + 1) / (ToolCount + 1), 1f, _fieldSize * 0.5f);
            var radius = _fieldSize * 0.2f;
            _tools[i].Position = center + new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
        }
        _world.Step(1f / 60f);
    }

    /// <summary>A listener, so events are delivered as in the game.</summary>
    private sealed class Counter : Behaviour
    {
        public int Seen { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Seen++;
    }
}
