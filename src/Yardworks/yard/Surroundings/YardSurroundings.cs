using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Yard.Layout;

namespace Yardworks.Yard.Surroundings;

/// <summary>Everything around a location's yard: its fence, the props beyond it, and the location's sun and sky.</summary>
public static class YardSurroundings
{
    public static void Build(World world, Transform parent, YardGroundArea area, YardPalette palette, int seed)
    {
        YardFence.Build(world, parent, area, palette);
        YardProps.Build(world, parent, area, palette, seed);
        var registry = RenderRegistry.Of(world);
        registry.Lighting = palette.Lighting();
        if (registry.MainCamera is { } camera)
        {
            camera.ClearColor = palette.Sky;
        }
    }
}
