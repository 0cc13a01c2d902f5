using System.Numerics;
using Yardworks.Engine;
using Yardworks.Processing.Shredders;

namespace Yardworks.Tests.Processing;

/// <summary>
/// A magnet tool with its load hanging below it, under a "MagnetTrigger" object. Unloading moves
/// the items over the drop point keeping their offsets, lifts the low ones to 1.5 and lets them fall.
/// </summary>
internal sealed class HangingLoad : Behaviour, IMetalLoad
{
    public readonly List<Transform> unloadedOver = new();

    public static HangingLoad Create(World world, Vector3 position)
    {
        var trigger = new GameObject(world, "MagnetTrigger");
        trigger.Transform.Position = position;
        var tool = new GameObject(world, "MagnetTool", trigger.Transform);
        tool.AddComponent(new Engine.Physics.BoxCollider { IsTrigger = true, Size = new(1.5f, 1f, 1.5f) });
        return tool.AddComponent<HangingLoad>();
    }

    public FallingJunk Hang(string name, float weight, int identifier, Vector3 offset) =>
        FallingJunk.Create(World, Transform, name, weight, identifier, Transform.Position + offset);

    public void HandleMetaJunk(Transform _transform)
    {
        unloadedOver.Add(_transform);
        var shift = _transform.Position - Transform.Position;
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            var item = Transform.GetChild(i);
            item.SetParent(_transform, true);
            var at = item.Position + new Vector3(shift.X, 0f, shift.Z);
            item.Position = at.Y < 1f ? at with { Y = 1.5f } : at;
            item.GameObject.GetComponent<FallingJunk>()!.falling = true;
        }
    }
}
