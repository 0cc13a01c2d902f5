/*
 * Checks the bolts that BoltLayoutLoader reads from the embedded content, first as shipped and
 * then with one text in a file broken on purpose. The shipped bolts are measured against the
 * upgrade tables, the daily tasks and the day calendar, so a change to any of those can fail a
 * test here. The loader needs the yard layouts, which are read once and shared, while each test
 * reads the bolts anew. Locations and days count from 1 but the lists from 0, hence the location -
 * 1 in the lookups.
 */
using Yardworks.Core.Content;
using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Progression.Tasks;
using Yardworks.Progression.Upgrades;
using Yardworks.Vehicles.Blender;
using Yardworks.Vehicles.Cranes;
using Yardworks.Yard.Bolts;
using Yardworks.Yard.Layout;

namespace Yardworks.Tests.Yard.Bolts;

public sealed class BoltLayoutTests
{
    private static readonly IReadOnlyList<YardLayout> Yards = YardLayoutLoader.ReadAll(ContentFile.ReadEmbedded);

    /// <summary>
    /// A player who picks up every bolt in reach and buys the vehicle's next power level whenever the
    /// day's bolts pay for it; bolts last one day. Every day, from the vehicle's first location on,
    /// must bring all of its bolts of that colour in reach and pay for one or two power upgrades.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void EachDaysBoltsAreAllReachableAndPayForOneOrTwoPowerUpgrades(bool blue, int firstLocation)
    {
        var bolts = BoltLayoutLoader.ReadAll(ContentFile.ReadEmbedded, Yards);
        // The flag picks the table as well as the colour: blue bolts are weighed against the
        // blender's power, the others against the crane's.
        var power = blue
            ? UpgradeTableLoader.ReadBlender(ContentFile.ReadEmbedded, VacuumTemplates.All).Power
            : UpgradeTableLoader.ReadCrane(ContentFile.ReadEmbedded, MagnetTemplates.All).Power;
        // Declared outside both loops because bought power carries over to later days and
        // locations, whereas the wallet starts at 0 each day.
        var level = 0;
        for (var location = firstLocation; location <= BoltLayoutLoader.LastLocationWithBolts; location++)
        {
            foreach (var day in DaysOf(location))
            {
                var left = bolts[location - 1].Where(b => b.Day == day && b.IsBlue == blue).Select(b => b.Weight).ToList();
                var wallet = 0;
                var bought = 0;
                // Each round takes what is in reach and then buys at most one level, since a new
                // level can bring in bolts that pay for the next. With a reach of 3, bolts of 2, 3
                // and 5 kg and a price of 2, round one takes two bolts and buys; if the reach is
                // then 5, round two takes the third. A round that neither takes nor buys ends the
                // day.
                while (true)
                {
                    var reach = power[level].MaxItemWeight();
                    var taken = left.RemoveAll(weight => weight <= reach);
                    // A bolt is worth one, whatever it weighs.
                    wallet += taken;
                    // The first condition keeps the index inside the table once the top level is
                    // reached.
                    var paid = level + 1 < power.Count && wallet >= power[level + 1].Price();
                    if (paid)
                    {
                        wallet -= power[level + 1].Price();
                        level++;
                        bought++;
                    }
                    if (taken == 0 && !paid)
                    {
                        break;
                    }
                }
                Assert.True(left.Count == 0, $"day {day}: bolts of {string.Join(", ", left)} kg stay out of reach");
                Assert.InRange(bought, 1, 2);
            }
        }
    }

    [Fact]
    public void EveryBoltTaskCanBeMetByTheBoltsItsDayPlaces()
    {
        var bolts = BoltLayoutLoader.ReadAll(ContentFile.ReadEmbedded, Yards);
        var tasks = DailyTaskContent.LoadEmbedded(new MemoryLog());
        for (var location = 1; location <= BoltLayoutLoader.LastLocationWithBolts; location++)
        {
            foreach (var day in DaysOf(location))
            {
                foreach (var (kind, blue) in new[] { (Quarrow.Task.TaskName.GoldBoltCollect, false), (Quarrow.Task.TaskName.BlueBoltCollect, true) })
                {
                    // A day without a task of this kind asks for 0, which any number of bolts
                    // meets.
                    var target = tasks.ForDay(day).FirstOfKind(kind)?.MaxCount ?? 0;
                    Assert.True(bolts[location - 1].Count(b => b.Day == day && b.IsBlue == blue) >= target, $"day {day} asks for {target} of {kind}");
                }
            }
        }
    }

    [Fact]
    public void LocationsWithoutGoldBoltsHaveNone()
    {
        var bolts = BoltLayoutLoader.ReadAll(ContentFile.ReadEmbedded, Yards);

        Assert.Equal(DayCalendar.LocationCount, bolts.Count);
        Assert.All(bolts.Skip(BoltLayoutLoader.LastLocationWithBolts), Assert.Empty);
    }

    /// <summary>
    /// The two id rows show that a bolt's number must be free among the location's junk as well as
    /// among the bolts.
    /// </summary>
    [Theory]
    [InlineData("\"id\": 1901", "\"id\": 1001", "'id' 1001 is already used by content/data/yard/location1.json (junk)")]
    [InlineData("\"id\": 1902", "\"id\": 1901", "'id' 1901 is already used by content/data/yard/bolts_location1.json (bolts[0])")]
    [InlineData("\"day\": 1, \"kind\": \"gold\", \"weight\": 1.0", "\"day\": 3, \"kind\": \"gold\", \"weight\": 1.0", "day 3 is not played in location 1")]
    [InlineData("\"kind\": \"gold\", \"weight\": 1.0", "\"kind\": \"red\", \"weight\": 1.0", "'kind' must be 'gold' or 'blue', not 'red'")]
    [InlineData("\"weight\": 1.0", "\"weight\": 0", "'weight' must be above 0")]
    [InlineData("\"x\": -6", "\"x\": 500", "(500, 2) is off the ground")]
    [InlineData("\"x\": -6", "\"yaw\": 0, \"x\": -6", "unknown field 'yaw'")]
    public void AFaultyBoltIsRejectedNamingItsFileAndEntry(string find, string replace, string problem)
    {
        var file = BoltLayoutLoader.FileOf(1);
        // Only location 1's bolt file is altered. Replace leaves the text as it is when nothing
        // matches, and then no exception comes and the Throws below fails.
        string Read(string path) => path == file ? ContentFile.ReadEmbedded(path).Replace(find, replace) : ContentFile.ReadEmbedded(path);

        var fault = Assert.Throws<ContentException>(() => BoltLayoutLoader.ReadAll(Read, Yards));

        Assert.Equal(file, fault.File);
        Assert.StartsWith("bolts[", fault.Entry);
        Assert.Contains(problem, fault.Problem);
    }

    /// <summary>
    /// Yields the days in ascending order, which the upgrade test relies on because each day starts
    /// from the power bought before it.
    /// </summary>
    private static IEnumerable<int> DaysOf(int location)
    {
        for (var day = 1; day <= DayCalendar.LastDay; day++)
        {
            if (DayCalendar.LocationOfDay(day) == location)
            {
                yield return day;
            }
        }
    }
}
