using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Yard.Junk;

namespace Yardworks.Yard.Food;

/// <summary>
/// Placed food junk: an object named after its kind with its pick-up volume, its record and its
/// model under one child (the item's look paints that child's parts), a little larger the heavier it is.
/// </summary>
public static class FoodJunkTemplates
{
    public const float LightestScale = 1f;
    public const float HeaviestScale = 1.4f;

    // Only until the item's first frame, when it takes the takeable or too-heavy look.
    private static readonly Engine.Rendering.Material Unsorted = JunkLook.Passive();

    public static FoodJunk Build(World world, Transform? parent, FoodJunkKind kind, float weight, int identifier)
    {
        var model = FoodJunkModels.For(kind.Name);
        var root = new GameObject(world, kind.ObjectName, parent);
        var scale = LightestScale + (HeaviestScale - LightestScale) * kind.Heft(weight);
        var shape = new GameObject(world, "Model", root.Transform);
        shape.Transform.LocalScale = new Vector3(scale);
        model.Build(shape.Transform, Unsorted);
        var box = root.AddComponent(new BoxCollider { IsTrigger = true, Center = model.Center * scale, Size = model.Size * scale });
        var junk = root.AddComponent<FoodJunk>();
        var record = junk.CollactableData;
        record._id = kind.Id;
        record._weight = weight;
        record._icon = kind.Icon;
        record._identifier = identifier;
        shape.GetComponentsInChildren(record._trims, includeInactive: true);
        record._collider = box;
        return junk;
    }
}
