using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Yard.Junk;

namespace Yardworks.Yard.Metal;

/// <summary>
/// Placed metal junk: an object named after its kind (metal junk is recognised by the "SM_Junk_"
/// prefix) with its pick-up volume, its record and its model, a little larger the heavier it is.
/// </summary>
public static class MetalJunkTemplates
{
    public const float LightestScale = 1f;
    public const float HeaviestScale = 1.35f;

    // Only until the item's first frame, when it takes the liftable or too-heavy look.
    private static readonly Material Unsorted = JunkLook.Passive();

    /// <summary>An item of <paramref name="kind"/> weighing <paramref name="weight"/> under <paramref name="parent"/>.</summary>
    public static MetalJunk Build(World world, Transform? parent, MetalJunkKind kind, float weight, int identifier)
    {
        var model = MetalJunkModels.For(kind);
        var root = new GameObject(world, kind.ObjectName, parent);
        var scale = LightestScale + (HeaviestScale - LightestScale) * kind.Heft(weight);
        var shape = new GameObject(world, "Model", root.Transform);
        shape.Transform.LocalScale = new Vector3(scale);
        model.Build(shape.Transform, Unsorted);
        root.AddComponent(new BoxCollider { IsTrigger = true, Center = model.Center * scale, Size = model.Size * scale });
        root.AddComponent(new BlobShadow { Radius = MathF.Max(model.Size.X, model.Size.Z) * 0.6f * scale, Offset = model.Center * scale });
        var junk = root.AddComponent<MetalJunk>();
        var record = junk.CollactableData;
        record._id = kind.Id;
        record._weight = weight;
        record._icon = kind.Icon;
        record._identifier = identifier;
        shape.GetComponentsInChildren(record._trims, includeInactive: true);
        record._collider = root.GetComponent<BoxCollider>();
        return junk;
    }
}
