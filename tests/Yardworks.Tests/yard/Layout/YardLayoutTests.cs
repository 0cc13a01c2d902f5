/*
 * Checks the shipped yard layouts for enough junk on each day and in reach of each power level,
 * and then the refusal of faulty files. The shipped layouts come from ReadAll and are shared,
 * while the faulty ones go through Load, which returns null and writes the problem to the log.
 * LiesToday decides which items are in the yard on a given day.
 */
using Yardworks.Core.Content;
using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Yard.Layout;

namespace Yardworks.Tests.Yard.Layout;

public sealed class YardLayoutTests
{
    private static readonly IReadOnlyList<YardLayout> Shipped = YardLayoutLoader.ReadAll(ContentFile.ReadEmbedded);

    [Fact]
    public void EveryLocationHasJunkForEachOfItsDays()
    {
        Assert.Equal(DayCalendar.LocationCount, Shipped.Count);
        for (var day = 1; day <= DayCalendar.LastDay; day++)
        {
            var layout = Shipped[DayCalendar.LocationOfDay(day) - 1];
            Assert.Contains(layout.Junk, item => item.Day == day);
        }
    }

    [Theory]
    // location, power on arrival (kg), power after two upgrades
    [InlineData(1, 3, 7)]
    [InlineData(2, 10, 17)]
    [InlineData(3, 17, 26)]
    [InlineData(4, 31, 44)]
    [InlineData(5, 59, 78)]
    public void AFreshLocationHasEnoughJunkInReachAndSomeThatTheNextUpgradesBringIn(int location, int arrivalPower, int laterPower)
    {
        // Counts only what lies there on the location's first day, since that is what a player
        // meets on arrival.
        var firstDay = Shipped[location - 1].Junk.Where(item => YardLocationFeature.LiesToday(Shipped[location - 1], item, FirstDayOf(location))).ToList();

        var inReach = firstDay.Count(item => item.Weight <= arrivalPower);
        // An item exactly as heavy as the power counts as in reach, so the lower bound is
        // exclusive and the upper one inclusive.
        var later = firstDay.Count(item => item.Weight > arrivalPower && item.Weight <= laterPower);

        // At least 40 percent: of the 72 items on day 1 that is 28.8, so 29 must be liftable.
        Assert.True(inReach >= firstDay.Count * 0.4f, $"{inReach} of {firstDay.Count} in reach");
        Assert.True(later > 0);
    }

    [Fact]
    public void JunkStaysFromTheDayItAppearsToTheLocationsLastDay()
    {
        var yard = Shipped[0];

        var dayOne = yard.Junk.Count(item => YardLocationFeature.LiesToday(yard, item, 1));
        var dayTwo = yard.Junk.Count(item => YardLocationFeature.LiesToday(yard, item, 2));

        Assert.Equal(yard.Junk.Count(item => item.Day == 1), dayOne);
        // Day 2 is the last day of location 1, so by then the whole file lies in the yard, day 1's
        // items included.
        Assert.Equal(yard.Junk.Count, dayTwo);
    }

    [Theory]
    [InlineData("\"id\": 1002,", "\"id\": 1001,", "'id' 1001 is already used")]
    [InlineData("\"kind\": \"Pipe\"", "\"kind\": \"Spaceship\"", "no junk kind 'Spaceship'")]
    [InlineData("\"weight\": 2.5", "\"weight\": 40", "not 40")]
    [InlineData("\"day\": 1, \"kind\": \"Tyre\"", "\"day\": 3, \"kind\": \"Tyre\"", "day 3 is not played in location 1")]
    [InlineData("\"x\": 19.6", "\"x\": 900", "off the ground")]
    [InlineData("\"location\": 1", "\"location\": 2", "'location' must be 1")]
    public void AFaultyYardFileIsRejectedWithTheFileAndTheEntryNamed(string original, string broken, string problem) =>
        AssertRejected(1, original, broken, problem);

    /// <summary>
    /// These rows break food entries, here in location 3's file. Food shares its numbers with the
    /// other entries, so 3001 is refused as used, and 'Tyre' is a kind of junk but not of food.
    /// </summary>
    [Theory]
    [InlineData("\"id\": 3502,", "\"id\": 3001,", "'id' 3001 is already used")]
    [InlineData("\"kind\": \"Bottle\"", "\"kind\": \"Tyre\"", "no food kind 'Tyre'")]
    [InlineData("\"kind\": \"Apple\", \"weight\": 1.5", "\"kind\": \"Apple\", \"weight\": 9", "Apple weighs 1 to 4 kg, not 9")]
    [InlineData("\"id\": 3501, \"day\": 5", "\"id\": 3501, \"day\": 8", "day 8 is not played in location 3")]
    public void AFaultyFoodEntryIsRejectedWithTheFileAndTheEntryNamed(string original, string broken, string problem) =>
        AssertRejected(3, original, broken, problem);

    private static void AssertRejected(int location, string original, string broken, string problem)
    {
        var log = new MemoryLog();
        var file = YardLayoutLoader.FileOf(location);
        string Read(string path)
        {
            var json = ContentFile.ReadEmbedded(path);
            if (path != file)
            {
                return json;
            }
            // Without a match IndexOf gives -1 and the slices below would fail with an error that
            // says nothing about the content.
            Assert.Contains(original, json);
            // Replaces the first match only, so a text that occurs in several entries breaks just
            // one of them.
            var at = json.IndexOf(original, StringComparison.Ordinal);
            return json[..at] + broken + json[(at + original.Length)..];
        }

        var layouts = YardLayoutLoader.Load(log, Read);

        Assert.Null(layouts);
        // One fault must give one line, which has to name both the file and the problem.
        Assert.Single(log.Lines);
        Assert.Contains(file, log.Lines[0]);
        Assert.Contains(problem, log.Lines[0]);
    }

    /// <summary>
    /// Turns a location into its earliest day, and throws if the calendar gives the location no day
    /// at all.
    /// </summary>
    private static int FirstDayOf(int location) => Enumerable.Range(1, DayCalendar.LastDay).First(day => DayCalendar.LocationOfDay(day) == location);
}
