namespace Yardworks.Content.Scenes;

/// <summary>Every feature a location scene is made of, in build order.</summary>
public static class LocationFeatures
{
    public static readonly ILocationFeature[] All =
    [
        new Yard.YardFeature(),
        new Processing.MetalShredderFeature(),
    ];
}
