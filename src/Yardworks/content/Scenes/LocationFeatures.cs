namespace Yardworks.Content.Scenes;

/// <summary>Every feature a location scene is made of, in build order (the shredders before the parking, which opens and closes them).</summary>
public static class LocationFeatures
{
    public static readonly ILocationFeature[] All =
    [
        new Processing.MetalShredderFeature(),
        new ParkingArea.ParkingFeature(),
        new CameraRig.WeatherFeature(),
        new Yard.YardFeature(),
        new Bolts.BoltsFeature(),
        new Tutorial.TutorialFeature(),
    ];
}
