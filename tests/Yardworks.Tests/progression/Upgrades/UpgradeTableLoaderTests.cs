/*
 * Checks that the upgrade tables embedded in the game load, meet their balance targets and are
 * refused when damaged. Load takes a log, the tool templates that the tables may name and,
 * optionally, a function that supplies each file's text. The fault test uses that function to
 * damage one file in memory through Break, which finds the place to change with Locate. Load then
 * has to return null and log where the fault is.
 */
using System.Text.Json.Nodes;
using Yardworks.Core.Content;
using Yardworks.Engine;
using Yardworks.Progression.Upgrades;

namespace Yardworks.Tests.Progression.Upgrades;

public class UpgradeTableLoaderTests
{
    /// <summary>
    /// The tool names that the range tables can refer to. A name outside this list is a fault, as
    /// the Magnet_9 case shows.
    /// </summary>
    private static readonly Template[] Tools =
    [
        new("Magnet_0", Build), new("Magnet_1", Build), new("Magnet_2", Build), new("Vacuum_0", Build),
    ];

    [Fact]
    public void AuthoredTablesLoadWithEveryLevelTheDriversRead()
    {
        var log = new MemoryLog();

        var tables = UpgradeTableLoader.Load(log, Tools);

        Assert.NotNull(tables);
        Assert.Empty(log.Lines);
        // Entries are numbered from level 0, so 21 crane power entries cover levels 0 to 20.
        Assert.Equal((21, 7, 7), (tables.Crane.Power.Count, tables.Crane.Range.Count, tables.Crane.Capacity.Count));
        Assert.Equal((14, 49, 7), (tables.Blender.Power.Count, tables.Blender.Range.Count, tables.Blender.Capacity.Count));
        // Level 13 lies past the seven entries of the crane's range table, so its tool has to come
        // from the template's evolution list.
        Assert.Equal("Magnet_1", tables.Crane.RangeTemplate.MagnetObj(13)?.Name);
    }

    [Fact]
    public void AuthoredCranePowerMeetsTheProgressionTargets()
    {
        // Calls Read directly, without a log, because this test is about the numbers and not about
        // error reports.
        var power = UpgradeTableLoader.Read(ContentFile.ReadEmbedded, Tools).Crane.Power;

        // Both ends of the range count as a pass. Rebalancing the power file must keep level 0
        // within 2 to 4, level 20 within 130 to 170 and the first upgrade's price at 1.
        Assert.InRange(power[0].MaxItemWeight(), 2, 4);
        Assert.InRange(power[20].MaxItemWeight(), 130, 170);
        Assert.Equal(1, power[1].Price());
    }

    /// <summary>
    /// Each case holds a file, a fault in the form Break understands, and a part of the expected
    /// message. The price cases differ by level: at level 0 only a negative price is refused, while
    /// at level 2 zero is refused too.
    /// </summary>
    [Theory]
    [InlineData(UpgradeTableLoader.CranePowerFile, "drop entries[4].maxItemWeight", "crane_power.json: entries[4]: 'maxItemWeight' is missing")]
    [InlineData(UpgradeTableLoader.CranePowerFile, "set entries[7].maxItemWeight 1", "crane_power.json: entries[7]: 'maxItemWeight' must be above level 6's")]
    [InlineData(UpgradeTableLoader.CranePowerFile, "set entries[2].level 3", "crane_power.json: entries[2]: 'level' must be 2")]
    [InlineData(UpgradeTableLoader.BlenderPowerFile, "drop entries[13]", "blender_power.json: top level: 'entries' must hold 14 levels")]
    [InlineData(UpgradeTableLoader.CraneRangeFile, "set template.toolEvolveProperties[1].tool \"Magnet_9\"", "crane_range.json: template.toolEvolveProperties[1]: no tool template named 'Magnet_9'")]
    [InlineData(UpgradeTableLoader.CraneRangeFile, "set template.toolEvolveProperties[1].index 12", "crane_range.json: template.toolEvolveProperties[1]: 'index' 12 is not the next evolution level")]
    [InlineData(UpgradeTableLoader.CraneCapacityFile, "set entries[3].prize 400", "crane_capacity.json: entries[3]: unknown field 'prize'")]
    [InlineData(UpgradeTableLoader.CraneCapacityFile, "set entries[5].price \"cheap\"", "crane_capacity.json: entries[5]: 'price' must be a whole number")]
    [InlineData(UpgradeTableLoader.CraneCapacityFile, "set entries[0].price -1", "crane_capacity.json: entries[0]: 'price' must not be negative")]
    [InlineData(UpgradeTableLoader.CraneCapacityFile, "set entries[2].price 0", "crane_capacity.json: entries[2]: 'price' must be above 0")]
    [InlineData(UpgradeTableLoader.BlenderRangeFile, "set entries[3].triggerScaleWidth 0", "blender_range.json: entries[3]: 'triggerScaleWidth' must be above 0")]
    [InlineData(UpgradeTableLoader.BlenderRangeFile, "set template.toolScaleChangeDelta -0.5", "blender_range.json: template: 'toolScaleChangeDelta' must not be negative")]
    [InlineData(UpgradeTableLoader.CraneRangeFile, "set template.radiusChangeDelta -1", "crane_range.json: template: 'radiusChangeDelta' must not be negative")]
    [InlineData(UpgradeTableLoader.BlenderRangeFile, "set template.priceChangeDelta 5000", "blender_range.json: template: 'priceChangeDelta' makes level 7 cost")]
    [InlineData(UpgradeTableLoader.BlenderCapacityFile, "truncate", "blender_capacity.json: line")]
    public void AFaultyTableIsRejectedWithItsFileAndEntry(string file, string fault, string expected)
    {
        var log = new MemoryLog();

        // Only the named file is damaged and the others are read as they are, so the logged line
        // must come from that one fault.
        var tables = UpgradeTableLoader.Load(log, Tools, path => path == file ? Break(ContentFile.ReadEmbedded(path), fault) : ContentFile.ReadEmbedded(path));

        // One bad file rejects the tables of both vehicles, not just its own.
        Assert.Null(tables);
        var line = Assert.Single(log.Lines);
        Assert.Contains(expected, line, StringComparison.Ordinal);
    }

    /// <summary>Applies one fault: "drop path", "set path json-value" or "truncate".</summary>
    private static string Break(string json, string fault)
    {
        // Handled before parsing, because half a document is meant to be invalid JSON and goes to
        // the loader as raw text.
        if (fault == "truncate")
        {
            return json[..(json.Length / 2)];
        }
        // At most three parts, so a JSON value containing spaces would stay whole. A "drop" fault
        // has only two, and parts[2] is read only for "set".
        var parts = fault.Split(' ', 3);
        var root = JsonNode.Parse(json)!;
        var (parent, key) = Locate(root, parts[1]);
        if (parts[0] == "drop")
        {
            if (parent is JsonArray array)
            {
                // Removing an element shortens the array: dropping entries[13] leaves 13 of the 14
                // levels, which is what the count check must notice.
                array.RemoveAt(int.Parse(key));
            }
            else
            {
                parent.AsObject().Remove(key);
            }
        }
        else
        {
            // The path must end in a property name, since a text key works only on a JSON object.
            // A name that is not there yet is added, which is how the "prize" case creates an
            // unknown field. The value is parsed as JSON, so text needs its own quotes.
            parent[key] = JsonNode.Parse(parts[2]);
        }
        return root.ToJsonString();
    }

    /// <summary>
    /// Turns brackets into dots and walks to the parent of the last step. For
    /// "template.toolEvolveProperties[1].tool" the steps are template, toolEvolveProperties, 1 and
    /// tool; the walk stops at element 1 and returns it with the key "tool". Numeric steps index
    /// arrays, and the path down to the parent must exist.
    /// </summary>
    private static (JsonNode Parent, string Key) Locate(JsonNode root, string path)
    {
        var steps = path.Replace("[", ".").Replace("]", "").Split('.');
        var node = root;
        for (var i = 0; i < steps.Length - 1; i++)
        {
            node = int.TryParse(steps[i], out var index) ? node[index]! : node[steps[i]]!;
        }
        return (node, steps[^1]);
    }

    private static GameObject Build(World world, Transform? parent) => new(world, "tool", parent);
}
