/*
 * Checks the shipped vehicle parts through VehiclePartLayoutLoader.Load, then hands Read a written
 * list whose last entry is faulty and looks for the problem in the exception's message. Yards and
 * bolts come from the embedded content and are shared by the rows, because a part's identifier and
 * position are checked against them.
 */
using Yardworks.Core.Content;
using Yardworks.Engine;
using Yardworks.Yard.Bolts;
using Yardworks.Yard.Layout;
using Yardworks.Yard.VehicleParts;

namespace Yardworks.Tests.Yard.VehicleParts;

public sealed class VehiclePartLayoutTests
{
    private static readonly IReadOnlyList<YardLayout> Yards = YardLayoutLoader.ReadAll(ContentFile.ReadEmbedded);
    /// <summary>
    /// Must stay below Yards: static fields are initialised in the order they are written, and this
    /// one passes Yards to the loader.
    /// </summary>
    private static readonly IReadOnlyList<IReadOnlyList<BoltPlacement>> Bolts = BoltLayoutLoader.ReadAll(ContentFile.ReadEmbedded, Yards);

    [Fact]
    public void TheShippedPartsAreTheNineIdsOnDaysTwoThreeAndFour()
    {
        var log = new MemoryLog();
        var parts = VehiclePartLayoutLoader.Load(log)!;

        Assert.Empty(log.Lines);
        Assert.Equal(Enumerable.Range(0, 9), parts.Select(p => p.Id).Order());
        // Two parts on day 2, three on day 3 and four on day 4 make up the nine.
        Assert.Equal([2, 2, 3, 3, 3, 4, 4, 4, 4], parts.Select(p => p.Day).Order());
    }

    [Theory]
    [InlineData("{\"id\": 0, \"identifier\": 1951, \"day\": 2, \"x\": 0, \"z\": 0}", "'id' 0 must be one of 0 to 8")]
    [InlineData("{\"id\": 9, \"identifier\": 1959, \"day\": 2, \"x\": 0, \"z\": 0}", "'id' 9 must be one of 0 to 8")]
    [InlineData("{\"id\": 8, \"identifier\": 1901, \"day\": 4, \"x\": 0, \"z\": 0}", "'identifier' 1901 is already used by content/data/yard/bolts_location1.json (bolt)")]
    [InlineData("{\"id\": 8, \"identifier\": 1001, \"day\": 4, \"x\": 0, \"z\": 0}", "'identifier' 1001 is already used by content/data/yard/location1.json (junk)")]
    [InlineData("{\"id\": 8, \"identifier\": 2999, \"day\": 5, \"x\": 0, \"z\": 0}", "day 5 has no part task")]
    [InlineData("{\"id\": 8, \"identifier\": 2999, \"day\": 4, \"x\": 400, \"z\": 0}", "(400, 0) is off the ground of location 2")]
    [InlineData("{\"id\": 8, \"identifier\": 2999, \"day\": 3, \"x\": 0, \"z\": 0}", "day 3 must hold 3 parts, as its part task asks, not 4")]
    public void AFaultyLastPartIsNamed(string lastPart, string problem)
    {
        // Ids 0 to 7 fill days 2 and 3 and leave day 4 one short, so a sound last entry would be
        // id 8 on day 4. The first row repeats id 0, which is in range but taken, and gets the
        // same message as the out-of-range 9. The last row makes a fourth part on day 3. The
        // trailing comma lets the last entry be appended directly.
        var eight = """
            {"id": 0, "identifier": 1951, "day": 2, "x": -20, "z": 12},
            {"id": 1, "identifier": 1952, "day": 2, "x": 28, "z": 38},
            {"id": 2, "identifier": 2951, "day": 3, "x": -14, "z": 10},
            {"id": 3, "identifier": 2952, "day": 3, "x": 30, "z": 28},
            {"id": 4, "identifier": 2953, "day": 3, "x": -40, "z": 48},
            {"id": 5, "identifier": 2954, "day": 4, "x": 0, "z": 50},
            {"id": 6, "identifier": 2955, "day": 4, "x": -52, "z": 28},
            {"id": 7, "identifier": 2956, "day": 4, "x": 36, "z": 10},
            """;

        var fault = Assert.Throws<ContentException>(() => VehiclePartLayoutLoader.Read("{\"parts\": [" + eight + lastPart + "]}", Yards, Bolts));

        Assert.Contains(VehiclePartLayoutLoader.File, fault.Message);
        Assert.Contains(problem, fault.Message);
    }
}
