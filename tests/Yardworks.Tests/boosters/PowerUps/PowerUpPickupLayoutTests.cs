/*
 * Checks the shipped power-up pickups against the yards they stand in, then checks that the loader
 * refuses edited copies. The yards and pickups are read once into static fields and shared by the
 * layout tests, which need no running game. The fault test reads the raw text again, changes one
 * place in it and expects null with a single log line.
 */
using System.Numerics;
using Yardworks.Boosters.PowerUps;
using Yardworks.Core.Content;
using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;
using Yardworks.Processing.MetalShredders;
using Yardworks.Yard.Layout;

namespace Yardworks.Tests.Boosters.PowerUps;

public sealed class PowerUpPickupLayoutTests
{
    private static readonly IReadOnlyList<YardLayout> Yards = YardLayoutLoader.ReadAll(ContentFile.ReadEmbedded);
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Yards,
    /// which it passes to the loader.
    /// </summary>
    private static readonly IReadOnlyList<PowerUpPickup> Pickups = PowerUpPickupLoader.Read(ContentFile.ReadEmbedded(PowerUpPickupLoader.File), Yards);

    [Fact]
    public void Every_location_has_pickups_on_some_of_its_days_and_some_days_have_none()
    {
        for (var location = 1; location <= DayCalendar.LocationCount; location++)
        {
            Assert.Contains(Pickups, p => p.Location == location);
        }
        var days = Pickups.Select(p => p.Day).Distinct().Count();
        // The lower bound is one day for each location; the upper bound leaves at least one day of
        // the calendar without a pickup.
        Assert.InRange(days, DayCalendar.LocationCount, DayCalendar.LastDay - 1);
        Assert.Contains(Pickups, p => p.Video);
        Assert.Contains(Pickups, p => !p.Video);
    }

    /// <summary>Reachable: on the ground, clear of the junk, and away from the shredder, the upgrade pad and the start.</summary>
    [Fact]
    public void Every_pickup_stands_clear_of_the_junk_and_the_yards_fixed_places()
    {
        foreach (var pickup in Pickups)
        {
            var at = pickup.Spot.Position;
            // Locations count from 1 and the list from 0, so location 1 is Yards[0].
            var yard = Yards[pickup.Location - 1];
            var nearestJunk = yard.Junk.Min(j => Vector3.Distance(j.Spot.Position, at));
            Assert.True(nearestJunk >= 3f, $"the pickup of day {pickup.Day} is {nearestJunk:F1} from junk");
            foreach (var place in new[] { MetalShredderLocationFeature.HopperPosition, YardSpots.UpgradePad, yard.Spawn.Position })
            {
                Assert.True(Vector3.Distance(place, at) >= 10f, $"the pickup of day {pickup.Day} is in the way at {at}");
            }
        }
    }

    [Theory]
    [InlineData("\"day\": 2,", "\"day\": 3,", "pickups[0]", "day 3 is not played in location 1")]
    [InlineData("\"x\": -16,", "\"x\": -160,", "pickups[0]", "off the ground")]
    [InlineData("\"video\": false}", "\"video\": 0}", "pickups[0]", "'video' must be true or false")]
    public void A_faulty_pickup_is_refused_naming_the_file_and_the_entry(string find, string replace, string entry, string problem)
    {
        var shipped = ContentFile.ReadEmbedded(PowerUpPickupLoader.File);
        var log = new MemoryLog();
        // Changes just the first match, unlike a Replace over the whole text, so the fault stays
        // in the entry that the log line must name.
        var first = shipped.IndexOf(find, StringComparison.Ordinal);
        Assert.True(first >= 0);
        var faulty = shipped[..first] + replace + shipped[(first + find.Length)..];

        // The loader may ask for other files too, and those are answered with the shipped content,
        // so the pickup text is the sole cause of the refusal.
        Assert.Null(PowerUpPickupLoader.Load(log, file => file == PowerUpPickupLoader.File ? faulty : ContentFile.ReadEmbedded(file)));
        var line = Assert.Single(log.Lines);
        Assert.Contains(PowerUpPickupLoader.File, line);
        Assert.Contains(entry, line);
        Assert.Contains(problem, line);
    }
}
