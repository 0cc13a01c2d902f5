using Yardworks.Core.Content;
using Yardworks.Engine;
using Yardworks.Yard.Layout;

namespace Yardworks.Boosters.PowerUps;

/// <summary>
/// Reads the power-up pickups and checks each against its yard: the day is played in the location
/// and the pickup stands on the ground. A fault names the file and the entry.
/// </summary>
public static class PowerUpPickupLoader
{
    public const string File = "content/data/boosters/powerups.json";

    /// <summary>The pickups, or none, with the fault logged, when a file is faulty.</summary>
    public static IReadOnlyList<PowerUpPickup>? Load(ILog log, Func<string, string>? readFile = null) =>
        YardFiles.LoadAgainstYards(log, readFile, "Power-up pickups rejected", static (read, yards) => Read(read(File), yards));

    /// <summary>Throws <see cref="ContentException"/> on the first fault.</summary>
    public static IReadOnlyList<PowerUpPickup> Read(string json, IReadOnlyList<YardLayout> yards) =>
        YardFiles.ReadList<PowerUpPickup>(File, json, "pickups", (node, _) => Pickup(node, yards));

    private static PowerUpPickup Pickup(ContentNode node, IReadOnlyList<YardLayout> yards)
    {
        node.AllowOnly("location", "day", "x", "z", "video");
        var yard = node.Yard(yards);
        var day = node.DayIn(yard.Location);
        var spot = node.SpotOn(yard.Ground);
        return new PowerUpPickup(yard.Location, day, spot, node.Bool("video"));
    }
}
