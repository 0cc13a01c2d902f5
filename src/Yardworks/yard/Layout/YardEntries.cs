using Yardworks.Core.Content;
using Yardworks.Core.Days;

namespace Yardworks.Yard.Layout;

/// <summary>The checks the entries of the yard files share; each fault names the file and the entry.</summary>
public static class YardEntries
{
    /// <summary>The yard named by the entry's "location", one of 1 to the number of yards.</summary>
    public static YardLayout Yard(this ContentNode node, IReadOnlyList<YardLayout> yards)
    {
        var location = node.Int("location");
        if (location < 1 || location > yards.Count)
        {
            throw node.Error($"'location' must be 1 to {yards.Count}, not {location}");
        }
        return yards[location - 1];
    }

    /// <summary>The entry's "day", once it is played in <paramref name="location"/>.</summary>
    public static int DayIn(this ContentNode node, int location)
    {
        var day = node.Int("day");
        if (DayCalendar.LocationOfDay(day) != location)
        {
            throw node.Error($"day {day} is not played in location {location}");
        }
        return day;
    }

    /// <summary>The identifier in <paramref name="field"/>, claimed for this entry in <paramref name="owners"/> unless another holds it.</summary>
    public static int Claim(this ContentNode node, string field, Dictionary<int, string> owners)
    {
        var id = node.Int(field);
        if (!owners.TryAdd(id, $"{node.File} ({node.Entry})"))
        {
            throw node.Error($"'{field}' {id} is already used by {owners[id]}");
        }
        return id;
    }

    /// <summary>The entry's "x" and "z", facing nowhere in particular, once they lie on <paramref name="ground"/>.</summary>
    public static YardSpot SpotOn(this ContentNode node, YardGroundArea ground) =>
        node.OnGround(ground, new YardSpot(node.Float("x"), node.Float("z"), 0f));

    /// <summary><paramref name="spot"/>, once it lies on <paramref name="ground"/>.</summary>
    public static YardSpot OnGround(this ContentNode node, YardGroundArea ground, YardSpot spot) =>
        ground.Contains(spot.X, spot.Z) ? spot : throw node.Error($"({spot.X}, {spot.Z}) is off the ground");
}
