using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Yard.Collectables;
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
    private static readonly Material Unsorted = JunkLook.Passive();

    public static FoodJunk Build(World world, Transform? parent, FoodJunkKind kind, float weight, int identifier)
    {
        var scale = JunkTemplate.Scale(kind, weight, LightestScale, HeaviestScale);
        var body = JunkTemplate.Body(world, parent, kind, FoodJunkModels.For(kind.Name), scale, Unsorted);
        return JunkTemplate.Record<FoodJunk>(body, kind, weight, identifier);
    }
}
