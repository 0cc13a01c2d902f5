/*
 * Turns the JSON text of one power, range or capacity table into typed level entries, plus a
 * template for range and capacity, and throws at the first fault it meets. All of these tables
 * pass through Levels, which takes the entries in file order: Entries settles the count, a create
 * function reads the track's own values, Common fills the shared ones, and a check compares the
 * entry with those before it. The two range readers differ in field names and types and share
 * ReadRange, which also matches the template's tools to the evolution levels. Nothing is kept
 * between calls.
 */
using Yardworks.Core.Content;
using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Progression.Upgrades;

/// <summary>Reads and checks one upgrade table file; every fault names the file and the entry.</summary>
internal static class UpgradeEntryReader
{
    /// <summary>
    /// Common reads these four names and Levels joins the track's own to them, so a shared field
    /// added to Common must be listed here too.
    /// </summary>
    private static readonly string[] CommonFields = ["level", "price", "icon", "evolve"];

    public static List<UpgradeMaxItemWeight> ReadPower(string file, string json, UpgradeTrackLayout layout)
    {
        using var document = ContentFile.Parse(file, json);
        var root = ContentNode.Root(file, document);
        root.AllowOnly("entries");
        // Level 0 has an entry as well, so a last level of 9 would mean 10 entries.
        return Levels(root, layout.PowerLastLevel + 1, ["maxItemWeight"],
            static node => new UpgradeMaxItemWeight { maxItemWeight = node.Int("maxItemWeight") },
            static (node, level, entry, before) =>
            {
                // Weights must rise strictly: 50 after 50 is refused. Testing the level first
                // matters, since the list of earlier levels is still empty at level 0.
                if (level > 0 && entry.maxItemWeight <= before[level - 1].maxItemWeight)
                {
                    throw node.Error($"'maxItemWeight' must be above level {level - 1}'s ({before[level - 1].maxItemWeight})");
                }
                // In effect this guards level 0; a later level that passed the test above already
                // exceeds a positive weight.
                if (entry.maxItemWeight <= 0)
                {
                    throw node.Error("'maxItemWeight' must be above 0");
                }
            });
    }

    /// <summary>
    /// No final check is passed, because the crane's template steps are positive from level 7 on (1
    /// step at level 7, 4 at 10, 6 at 11) and priceChangeDelta must be positive too.
    /// </summary>
    public static (List<UpgradeCollectRadius> List, UpgradeCollectRadiusTemplate Template) ReadCraneRange(
        string file, string json, UpgradeTrackLayout layout, IReadOnlyCollection<Template> tools) =>
        ReadRange(file, json, layout, tools,
            "collectRadius", static value => new UpgradeCollectRadius { collectRadius = value },
            "radiusChangeDelta", static (price, delta, evolve) => new UpgradeCollectRadiusTemplate { priceChangeDelta = price, radiusChangeDelta = delta, toolEvolveProperties = evolve });

    public static (List<UpgradeBlenderCollectRadius> List, UpgradeBlenderCollectRadiusTemplate Template) ReadBlenderRange(
        string file, string json, UpgradeTrackLayout layout, IReadOnlyCollection<Template> tools) =>
        ReadRange(file, json, layout, tools,
            "triggerScaleWidth", static value => new UpgradeBlenderCollectRadius { _triggerScaleWidth = value },
            "toolScaleChangeDelta", static (price, delta, evolve) => new UpgradeBlenderCollectRadiusTemplate { priceChangeDelta = price, toolScaleChangeDelta = delta, toolEvolveProperties = evolve },
            CheckBlenderRamp);

    /// <summary>Below level 48 the template's price step is negative: the ramp must stay above zero.</summary>
    private static void CheckBlenderRamp(ContentNode node, List<UpgradeBlenderCollectRadius> list, UpgradeBlenderCollectRadiusTemplate template, UpgradeTrackLayout layout)
    {
        // Template prices rise with the level, so testing level 7, the first one priced this way,
        // covers those after it. It lies 7 - 48 = -41 steps from zero: with a priceChangeDelta of
        // 10, a price of 500 in entry 47 leaves 90, while 410 leaves 0 and is refused.
        var firstTemplatePrice = list[layout.RangePriceEntry].Price() + template.UpgradePrice(UpgradeTrackLayout.ListPricedLevel + 2);
        if (firstTemplatePrice <= 0)
        {
            throw node.Error($"'priceChangeDelta' makes level {UpgradeTrackLayout.ListPricedLevel + 2} cost {firstTemplatePrice}");
        }
    }

    /// <summary>
    /// A range table: its list of <paramref name="valueField"/> entries and the template that extends
    /// it by <paramref name="deltaField"/> a level, with a last <paramref name="check"/> of the two.
    /// </summary>
    private static (List<TEntry> List, TTemplate Template) ReadRange<TEntry, TTemplate>(
        string file, string json, UpgradeTrackLayout layout, IReadOnlyCollection<Template> tools,
        string valueField, Func<float, TEntry> createEntry,
        string deltaField, Func<int, float, List<ToolEvolveProperty>, TTemplate> createTemplate,
        Action<ContentNode, List<TEntry>, TTemplate, UpgradeTrackLayout>? check = null)
        where TEntry : UpgradeProperty, IRangeUpgrade
    {
        using var document = ContentFile.Parse(file, json);
        var root = ContentNode.Root(file, document);
        root.AllowOnly("entries", "template");
        // The list has to be read before the template, because Tools takes the evolution levels
        // from its entries.
        var list = RangeList(root, layout, valueField, createEntry);
        var node = root.Child("template");
        node.AllowOnly("priceChangeDelta", deltaField, "toolEvolveProperties");
        var price = node.PositiveInt("priceChangeDelta");
        // Zero is accepted and makes the template's own CollectRadius 0 at any level; a negative
        // delta would shrink the range as the level grows.
        var delta = node.NotNegativeFloat(deltaField);
        var template = createTemplate(price, delta, Tools(node, list, layout, tools));
        check?.Invoke(node, list, template, layout);
        return (list, template);
    }

    /// <summary>
    /// Takes no layout, as both vehicles share one capacity shape: seven entries, levels 0 to 6,
    /// whose evolve flags are not matched to any tools.
    /// </summary>
    public static (List<UpgradeTrunk> List, UpgradeTrunkTemplate Template) ReadCapacity(string file, string json)
    {
        using var document = ContentFile.Parse(file, json);
        var root = ContentNode.Root(file, document);
        root.AllowOnly("entries", "template");
        var list = Levels(root, UpgradeTrackLayout.CapacityLastListLevel + 1, ["trunkSize", "barValue"],
            static node => new UpgradeTrunk { trunkSize = node.PositiveFloat("trunkSize"), barValue = node.PositiveFloat("barValue") },
            static (node, level, entry, before) =>
            {
                // Compares the whole load points, not the two factors, so one factor may fall
                // while the other makes up for it. Equal results pass: 2.5 × 4 gives 10, and 3 ×
                // 3.5 = 10.5 is floored to 10 as well.
                if (level > 0 && entry.GetPointValue(0, 0) < before[level - 1].GetPointValue(0, 0))
                {
                    throw node.Error($"capacity {entry.GetPointValue(0, 0)} is below level {level - 1}'s");
                }
            });
        var templateNode = root.Child("template");
        templateNode.AllowOnly("priceChangeDelta", "trunkSizeChangeDelta", "barSizeChangeDelta");
        var template = new UpgradeTrunkTemplate
        {
            priceChangeDelta = templateNode.PositiveInt("priceChangeDelta"),
            trunkSizeChangeDelta = templateNode.NotNegativeFloat("trunkSizeChangeDelta"),
            barSizeChangeDelta = templateNode.NotNegativeFloat("barSizeChangeDelta"),
        };
        return (list, template);
    }

    private static List<T> RangeList<T>(ContentNode root, UpgradeTrackLayout layout, string valueField, Func<float, T> create)
        where T : UpgradeProperty, IRangeUpgrade
    {
        return Levels(root, layout.RangeLastListLevel + 1, [valueField],
            node => create(node.PositiveFloat(valueField)),
            (node, level, entry, before) =>
            {
                // Equal values pass here, unlike power weights: 3, 3, 4 is accepted, 3, 2.5 is
                // not.
                if (level > 0 && entry.CollectRadius() < before[level - 1].CollectRadius())
                {
                    throw node.Error($"'{valueField}' must not be below level {level - 1}'s");
                }
            });
    }

    /// <summary>Checks a level's entry once it is read, against the levels <paramref name="before"/> it.</summary>
    private delegate void LevelCheck<T>(ContentNode node, int level, T entry, List<T> before);

    /// <summary>
    /// The table's <paramref name="count"/> levels, in order: each with the common fields and its own
    /// <paramref name="fields"/>, made by <paramref name="create"/> and then passed to <paramref name="check"/>.
    /// </summary>
    private static List<T> Levels<T>(ContentNode root, int count, string[] fields, Func<ContentNode, T> create, LevelCheck<T> check)
        where T : UpgradeProperty
    {
        var nodes = Entries(root, count);
        var list = new List<T>(nodes.Count);
        string[] allowed = [.. CommonFields, .. fields];
        for (var level = 0; level < nodes.Count; level++)
        {
            var node = nodes[level];
            node.AllowOnly(allowed);
            // The track's own values are read first, so a fault in them is reported before one in
            // the level, price, icon or evolve fields.
            var entry = Common(node, level, create(node));
            check(node, level, entry, list);
            // Added only after the check, so that the check sees exactly the levels below this
            // one.
            list.Add(entry);
        }
        return list;
    }

    /// <summary>
    /// The tool list must start at level 0 and change tool exactly at the evolution levels, so the
    /// model on screen matches the stars on the level tiles.
    /// </summary>
    private static List<ToolEvolveProperty> Tools<T>(ContentNode template, List<T> list, UpgradeTrackLayout layout, IReadOnlyCollection<Template> tools)
        where T : UpgradeProperty
    {
        // Builds the levels at which a tool is due, in rising order. If entry 3 of the crane's
        // list evolves, the result is 0, 3, 13, 25. The loop can start at 1 because Common refuses
        // an evolution at level 0, which is already in the list.
        var expected = new List<int> { 0 };
        for (var level = 1; level < list.Count; level++)
        {
            if (list[level].Evolve())
            {
                expected.Add(level);
            }
        }
        expected.AddRange(layout.RangeEvolutionLevels);
        var nodes = template.Items("toolEvolveProperties");
        var result = new List<ToolEvolveProperty>(nodes.Count);
        foreach (var node in nodes)
        {
            node.AllowOnly("index", "tool");
            var index = node.Int("index");
            var name = node.Text("tool");
            var tool = FindTool(tools, name) ?? throw node.Error($"no tool template named '{name}'");
            // The number of tools accepted so far is the position of the next expected level, so a
            // skipped, repeated, misplaced or surplus index stops here.
            if (result.Count >= expected.Count || expected[result.Count] != index)
            {
                throw node.Error($"'index' {index} is not the next evolution level ({string.Join(", ", expected)})");
            }
            result.Add(new ToolEvolveProperty(index, tool));
        }
        // The loop cannot notice a list that ends early; this does.
        if (result.Count != expected.Count)
        {
            throw template.Error($"'toolEvolveProperties' needs a tool for each of the levels {string.Join(", ", expected)}");
        }
        return result;
    }

    /// <summary>
    /// Names must match exactly, case included, and the first match wins. Null lets the caller
    /// raise the error with the entry's node.
    /// </summary>
    private static Template? FindTool(IReadOnlyCollection<Template> tools, string name)
    {
        foreach (var tool in tools)
        {
            if (tool.Name == name)
            {
                return tool;
            }
        }
        return null;
    }

    private static List<ContentNode> Entries(ContentNode root, int count)
    {
        var nodes = root.Items("entries");
        if (nodes.Count != count)
        {
            throw root.Error($"'entries' must hold {count} levels (0 to {count - 1}), found {nodes.Count}");
        }
        return nodes;
    }

    private static T Common<T>(ContentNode node, int level, T entry) where T : UpgradeProperty
    {
        // Position decides the level, so this catches swapped, repeated or misnumbered entries
        // that the count alone would let through.
        if (node.Int("level") != level)
        {
            throw node.Error($"'level' must be {level}, its place in the list");
        }
        // Only the starting level may be free; from level 1 on a price of 0 is refused.
        entry.price = level == 0 ? node.NotNegativeInt("price") : node.PositiveInt("price");
        entry.icon = node.Text("icon");
        entry._evolve = node.Bool("evolve");
        if (level == 0 && entry._evolve)
        {
            throw node.Error("level 0 is where the track starts and cannot be an evolution");
        }
        return entry;
    }
}
