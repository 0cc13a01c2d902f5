using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Yard.Junk;

namespace Yardworks.Yard.Collectables;

/// <summary>
/// What the junk templates share: an object named after its kind, its model under the child "Model"
/// scaled by how heavy the item is within its kind, the pick-up volume around the model, and the
/// record the item is placed with.
/// </summary>
internal static class JunkTemplate
{
    /// <summary>The item's object, its model and volume; <see cref="Record"/> finishes it once the kind has added its own parts.</summary>
    public static JunkBody Body(World world, Transform? parent, JunkKind kind, JunkModel model, float scale, Material unsorted)
    {
        var root = new GameObject(world, kind.ObjectName, parent);
        var shape = new GameObject(world, "Model", root.Transform);
        shape.Transform.LocalScale = new Vector3(scale);
        model.Build(shape.Transform, unsorted);
        var box = root.AddComponent(new BoxCollider { IsTrigger = true, Center = model.Center * scale, Size = model.Size * scale });
        return new JunkBody(root, shape, box);
    }

    /// <summary>The scale between <paramref name="lightest"/> and <paramref name="heaviest"/> for the item's place in its kind's weights.</summary>
    public static float Scale(JunkKind kind, float weight, float lightest, float heaviest) => lightest + (heaviest - lightest) * kind.Heft(weight);

    /// <summary>Adds the item's behaviour and fills its record.</summary>
    public static T Record<T>(JunkBody body, JunkKind kind, float weight, int identifier) where T : Collectable, new()
    {
        var junk = body.Root.AddComponent<T>();
        var record = junk.CollactableData;
        record._id = kind.Id;
        record._weight = weight;
        record._icon = kind.Icon;
        record._identifier = identifier;
        body.Shape.GetComponentsInChildren(record._trims, includeInactive: true);
        record._collider = body.Box;
        return junk;
    }
}
