/*
 * Holds the shared list that LocationScenes.Build walks after it has added the day objects,
 * handing each entry the world, the location's number, its root and its settings. The same
 * instances serve all five locations, so a value kept in a feature's field would carry over from
 * one location to the next.
 */
using Yardworks.Boosters.PowerUps;
using Yardworks.Core.Seams;
using Yardworks.Parking;
using Yardworks.Presentation.Music;
using Yardworks.Presentation.Weather;
using Yardworks.Processing.FoodShredders;
using Yardworks.Processing.MetalShredders;
using Yardworks.Processing.Wagons;
using Yardworks.Progression.Tutorial;
using Yardworks.Yard.Bolts;
using Yardworks.Yard.Ground;
using Yardworks.Yard.Layout;
using Yardworks.Yard.MoneyRewards;
using Yardworks.Yard.VehicleParts;

namespace Yardworks.Content.Scenes;

/// <summary>Every feature a location scene is made of, in build order (the shredders before the parking, which opens and closes them).</summary>
public static class LocationFeatures
{
    /// <summary>
    /// A feature that looks up another's objects while building must stand after it.
    /// </summary>
    public static readonly ILocationFeature[] All =
    [
        new MetalShredderLocationFeature(),
        new FoodShredderLocationFeature(),
        new WagonsLocationFeature(),
        new ParkingLocationFeature(),
        new WeatherLocationFeature(),
        new MusicLocationFeature(),
        new YardLocationFeature(),
        new GroundLocationFeature(),
        new BoltsLocationFeature(),
        new VehiclePartsLocationFeature(),
        new MoneyRewardLocationFeature(),
        new TutorialLocationFeature(),
        new PowerUpsLocationFeature(),
    ];
}
