/*
 * Checks the station plan as data, without starting a game. One test reads the shipped plan with
 * the yard layouts and measures whether each station is placed usefully; the other breaks one
 * value in a copy of the plan text and expects the loader to return null and log the reason.
 */
using System.Numerics;
using Yardworks.Core.Content;
using Yardworks.Engine;
using Yardworks.Processing.MetalShredders;
using Yardworks.Processing.Wagons;
using Yardworks.Yard.Layout;

namespace Yardworks.Tests.Processing.Wagons;

public sealed class StationPlanTests
{
    /// <summary>
    /// Must stay above Stations: static fields are initialised in the order they are written, and
    /// Stations is read with these layouts.
    /// </summary>
    private static readonly IReadOnlyList<YardLayout> Yards = YardLayoutLoader.ReadAll(ContentFile.ReadEmbedded);
    private static readonly IReadOnlyList<StationPlan> Stations = StationPlanLoader.Read(ContentFile.ReadEmbedded(StationPlanLoader.File), Yards);

    /// <summary>
    /// Locations 2 to 5 each have a station with food wagons from location 3, and on average a
    /// load taken to the station instead of the shredder spares the crane at least 25 units of driving.
    /// </summary>
    [Fact]
    public void Each_location_from_2_has_a_station_that_spares_a_real_drive()
    {
        Assert.Equal([2, 3, 4, 5], Stations.Select(static s => s.Location));
        foreach (var station in Stations)
        {
            Assert.Equal(station.Location >= 3, station.FoodWagons > 0);
            var junk = Yards[station.Location - 1].Junk;
            // A piece nearer to the shredder counts as 0, not as a loss. Distances of 40 to the
            // hopper and 10 to the station spare 30; 10 and 40 spare 0.
            var spared = junk.Average(j => Math.Max(0f, Distance(j.Spot.Position, MetalShredderLocationFeature.HopperPosition) - Distance(j.Spot.Position, station.Position)));
            Assert.True(spared >= 25f, $"the station of location {station.Location} spares only {spared:F1} units a load");
            var nearest = junk.Min(j => Distance(j.Spot.Position, station.Position));
            Assert.True(nearest >= 3f, $"the wagon of location {station.Location} stands {nearest:F1} from junk");
        }
    }

    /// <summary>
    /// Each row gives a text to find, its replacement and a part of the expected message. The first
    /// match alone is replaced, so turning id 301 into 201 collides with the station that keeps
    /// 201.
    /// </summary>
    [Theory]
    [InlineData("\"id\": 201,", "\"id\": 0,", "must not be 0")]
    [InlineData("\"id\": 301,", "\"id\": 201,", "station id 201 is used twice")]
    [InlineData("\"location\": 3,", "\"location\": 2,", "location 2 has a station already")]
    [InlineData("\"x\": 0, \"z\": 16}", "\"x\": 0, \"z\": 160}", "off the ground")]
    [InlineData("\"foodWagons\": 1,", "\"foodWagons\": 4,", "'foodWagons' must be 0 to 3")]
    [InlineData("\"foodWagons\": 0,", "\"foodWagons\": 1,", "'foodRails' must lead to the food shredder")]
    public void A_faulty_station_is_refused_naming_the_file_and_the_entry(string find, string replace, string problem)
    {
        var shipped = ContentFile.ReadEmbedded(StationPlanLoader.File);
        var log = new MemoryLog();
        var first = shipped.IndexOf(find, StringComparison.Ordinal);
        // Fails here if the shipped file no longer contains the text, before the slicing below
        // would throw on -1.
        Assert.True(first >= 0);
        var faulty = shipped[..first] + replace + shipped[(first + find.Length)..];

        // The station file is the one swapped; whatever else the loader asks for comes from the
        // shipped content.
        Assert.Null(StationPlanLoader.Load(log, file => file == StationPlanLoader.File ? faulty : ContentFile.ReadEmbedded(file)));
        var line = Assert.Single(log.Lines);
        Assert.Contains(StationPlanLoader.File, line);
        Assert.Contains("stations[", line);
        Assert.Contains(problem, line);
    }

    /// <summary>
    /// Heights are dropped, so distances are measured along the ground.
    /// </summary>
    private static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a with { Y = 0f }, b with { Y = 0f });
}
