namespace Yardworks.Content.Scenes;

/// <summary>Every feature a location scene is made of, in build order.</summary>
public static class LocationFeatures
{
    public static readonly ILocationFeature[] All =
    [
        new ParkingArea.ParkingFeature(),
        new CameraRig.WeatherFeature(),
        new Yard.YardFeature(),
        new Processing.MetalShredderFeature(),
    ];
}
