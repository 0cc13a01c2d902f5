using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Yard.Collectables;
using Yardworks.Yard.Junk;

namespace Yardworks.Yard.Metal;

/// <summary>
/// Placed metal junk: an object named after its kind (metal junk is recognised by the "SM_Junk_"
/// prefix) with its pick-up volume, its shadow, its record and its model, a little larger the heavier it is.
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
        var scale = JunkTemplate.Scale(kind, weight, LightestScale, HeaviestScale);
        var body = JunkTemplate.Body(world, parent, kind, model, scale, Unsorted);
        body.Root.AddComponent(new BlobShadow { Radius = MathF.Max(model.Size.X, model.Size.Z) * 0.6f * scale, Offset = model.Center * scale });
        return JunkTemplate.Record<MetalJunk>(body, kind, weight, identifier);
    }
}
