using Yardworks.Core.Days;

namespace Yardworks.Content.Scenes;

/// <summary>The five locations in order, with the icon ids the interface resolves.</summary>
public static class LocationCatalog
{
    public static Location[] Create() =>
    [
        new("Back Lot", "location_1"),
        new("Rail Yard", "location_2"),
        new("Food Market", "location_3"),
        new("Freight Depot", "location_4"),
        new("Mega Yard", "location_5"),
    ];
}
