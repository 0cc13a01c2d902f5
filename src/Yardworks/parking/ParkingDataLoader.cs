/*
 * Turns one JSON file per location into a single table of which vehicles each day offers, and
 * refuses the whole set on the first fault. Load wraps Read, which takes the locations in number
 * order; ReadLocation checks a file's days and hands each day's node to ReadVehicles. One set of
 * day numbers is passed through all the files, and Read compares it with the calendar at the end.
 * The table is built only after that, so callers never get a partly filled one.
 */
using Yardworks.Core.Content;
using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Parking;

/// <summary>Loads the per-day vehicle availability of the five locations and checks that no day is left without a vehicle.</summary>
public static class ParkingDataLoader
{
    public static string FileOf(int location) => $"content/data/parking/location{location}.json";

    /// <summary>The embedded tables unless <paramref name="readFile"/> says otherwise; a fault is logged with its file and entry and yields none.</summary>
    public static ParkingDataTable? Load(ILog log, Func<string, string>? readFile = null) =>
        ContentFile.ReadOrLog(log, "Parking data rejected", () => Read(readFile ?? ContentFile.ReadEmbedded));

    /// <summary>Reads every location file through <paramref name="readFile"/>; throws <see cref="ContentException"/>.</summary>
    public static ParkingDataTable Read(Func<string, string> readFile)
    {
        var byLocation = new Dictionary<int, List<ParkingData>>();
        var seenDays = new HashSet<int>();
        for (var location = 1; location <= DayCalendar.LocationCount; location++)
        {
            var file = FileOf(location);
            byLocation[location] = ReadLocation(file, readFile(file), location, seenDays);
        }
        // ReadLocation accepts a run starting at any day of its location, so a day missing from
        // either end shows up only here. With days 2 to 5 listed and day 1 absent, each file
        // passes and this loop reports day 1.
        for (var day = 1; day <= DayCalendar.LastDay; day++)
        {
            if (!seenDays.Contains(day))
            {
                throw new ContentException(FileOf(DayCalendar.LocationOfDay(day)), "top level", $"day {day} is missing");
            }
        }
        return new ParkingDataTable(byLocation);
    }

    private static List<ParkingData> ReadLocation(string file, string json, int location, HashSet<int> seenDays)
    {
        using var document = ContentFile.Parse(file, json);
        var root = ContentNode.Root(file, document);
        root.AllowOnly("location", "days");
        if (root.Int("location") != location)
        {
            throw root.Error($"'location' must be {location}, the number in the file name");
        }
        var days = new List<ParkingData>();
        foreach (var node in root.Items("days"))
        {
            node.AllowOnly("day", "vehicles");
            var day = node.Int("day");
            if (DayCalendar.LocationOfDay(day) != location)
            {
                throw node.Error($"day {day} is not played in location {location}");
            }
            if (!seenDays.Add(day))
            {
                throw node.Error($"day {day} is listed twice");
            }
            // The first entry has no predecessor to compare with; after day 4 only day 5 is
            // accepted. This keeps the list in the order that ForLocation's callers index by.
            if (days.Count > 0 && day != days[^1].Day + 1)
            {
                throw node.Error($"day {day} must follow day {days[^1].Day}");
            }
            days.Add(new ParkingData(day, ReadVehicles(node)));
        }
        if (days.Count == 0)
        {
            throw root.Error("'days' is empty");
        }
        return days;
    }

    private static List<PData> ReadVehicles(ContentNode day)
    {
        var vehicles = new List<PData>();
        var defaults = 0;
        var usable = 0;
        foreach (var node in day.Items("vehicles"))
        {
            node.AllowOnly("driver", "state");
            var driver = ParseName<DriverType>(node, "driver");
            var state = ParseName<PData.State>(node, "state");
            // The enum defines this name too, so ParseName lets it through and it has to be
            // refused here.
            if (driver == DriverType.Unkown)
            {
                throw node.Error("'driver' must name a vehicle");
            }
            // ParkingData looks a kind up by its first entry but lists usable kinds from all
            // entries, so a repeated kind could give contradictory answers.
            foreach (var earlier in vehicles)
            {
                if (earlier.Driver() == driver)
                {
                    throw node.Error($"{driver} is listed twice");
                }
            }
            // A Default vehicle raises both counts: one Default and one Use give defaults 1 and
            // usable 2. No Default at all is accepted, as GetDayDriverData then falls back to the
            // last kind in use.
            defaults += state == PData.State.Default ? 1 : 0;
            usable += state is PData.State.Use or PData.State.Default ? 1 : 0;
            vehicles.Add(new PData(driver, state));
        }
        if (defaults > 1)
        {
            throw day.Error("more than one vehicle is the day's Default");
        }
        if (usable == 0)
        {
            throw day.Error("no vehicle is usable (Use or Default): the day could not be played");
        }
        return vehicles;
    }

    private static T ParseName<T>(ContentNode node, string field) where T : struct, Enum
    {
        var text = node.Text(field);
        // TryParse also takes numbers, so "2" would pass as the state Use; the digit test refuses
        // it. Empty text already fails TryParse, so text[0] is not reached.
        return Enum.TryParse<T>(text, ignoreCase: false, out var value) && Enum.IsDefined(value) && !char.IsDigit(text[0])
            ? value
            : throw node.Error($"'{field}' \"{text}\" must be one of {string.Join(", ", Enum.GetNames<T>())}");
    }
}
