/*
 * Reads the embedded parking files through ParkingDataLoader and checks the vehicle plan for days
 * 1 to 13, then spoils one file at a time and checks the rejection. Read gives the table directly,
 * while Load takes a log and a file reader, which lets a test swap in altered text. A fault must
 * give no table and one log line that names the file and the entry.
 */
using Yardworks.Core.Content;
using Yardworks.Engine;
using Yardworks.Parking;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Tests.Parking;

public class ParkingDataLoaderTests
{
    [Fact]
    public void AuthoredDaysFollowTheVehiclePlanOfTheFiveLocations()
    {
        var table = ParkingDataLoader.Read(ContentFile.ReadEmbedded);

        Assert.Equal([1, 2], Days(table.ForLocation(1)));
        Assert.Equal([11, 12, 13], Days(table.ForLocation(5)));
        for (var day = 1; day <= 13; day++)
        {
            var data = table.ForDay(day);
            Assert.NotNull(data);
            var usable = data.GetDriverInfo();
            // The crane is usable on all thirteen days, and the blender joins it from day 5.
            Assert.Equal(day >= 5 ? [DriverType.Crane, DriverType.Blender] : [DriverType.Crane], usable);
            // The blender lot counts parts on the days that have the vehicle-part task.
            Assert.Equal(day is >= 2 and <= 4, data.GetDayDriverInfo(DriverType.Blender) == PData.State.Ghost);
        }
    }

    /// <summary>
    /// Each row alters one spot in one file. Turning Saw into Crane, for example, leaves two Crane
    /// entries, and the message points at the second, vehicles[2].
    /// </summary>
    [Theory]
    [InlineData(2, "\"Helicopter\"", "\"Plane\"", "location2.json: days[0].vehicles[4]: 'driver' \"Plane\" must be one of")]
    [InlineData(1, "\"Saw\"", "\"Crane\"", "location1.json: days[0].vehicles[2]: Crane is listed twice")]
    [InlineData(3, "\"location\": 3", "\"location\": 4", "location3.json: top level: 'location' must be 3")]
    [InlineData(4, "\"day\": 9", "\"day\": 8", "location4.json: days[1]: day 8 is listed twice")]
    [InlineData(1, "\"Default\"", "\"Ghost\"", "location1.json: days[0]: no vehicle is usable")]
    [InlineData(5, "\"state\": \"Use\"", "\"state\": \"Default\"", "location5.json: days[0]: more than one vehicle is the day's Default")]
    public void AFaultyLocationFileIsRejectedWithItsFileAndEntry(int location, string find, string replace, string expected)
    {
        var file = ParkingDataLoader.FileOf(location);
        var log = new MemoryLog();

        // Only the chosen file is altered; the others are read unchanged, so the fault can come
        // from nowhere else.
        var table = ParkingDataLoader.Load(log, path => path == file ? ReplaceFirst(ContentFile.ReadEmbedded(path), find, replace) : ContentFile.ReadEmbedded(path));

        Assert.Null(table);
        // Single also fails on a second line, so one fault must not set off further messages.
        Assert.Contains(expected, Assert.Single(log.Lines), StringComparison.Ordinal);
    }

    private static string ReplaceFirst(string text, string find, string replace)
    {
        var at = text.IndexOf(find, StringComparison.Ordinal);
        // Without this check a search text missing from the file would leave it valid, and the
        // test would fail later with a misleading result.
        Assert.True(at >= 0, $"'{find}' not in the file");
        return text[..at] + replace + text[(at + find.Length)..];
    }

    /// <summary>
    /// Keeps the order of the table, so the comparisons also check that days are sorted.
    /// </summary>
    private static List<int> Days(IReadOnlyList<ParkingData> days)
    {
        var numbers = new List<int>();
        foreach (var day in days)
        {
            numbers.Add(day.Day);
        }
        return numbers;
    }
}
