using Yardworks.Core.Content;
using Yardworks.Engine;

namespace Yardworks.Boosters.Offers;

/// <summary>
/// Reads the booster infos and offer timings and checks them: every entry in its place with its
/// type, no negative delay, durations of at least a minute. A fault names the file and the entry.
/// </summary>
public static class BoosterTableLoader
{
    public const string File = "content/data/boosters/boosters.json";

    /// <summary>The table, or none, with the fault logged, when the file is faulty.</summary>
    public static BoosterTable? Load(ILog log, Func<string, string>? readFile = null)
    {
        try
        {
            return Read((readFile ?? ContentFile.ReadEmbedded)(File));
        }
        catch (ContentException ex)
        {
            log.Error("Booster table rejected; no booster offers: " + ex.Message);
            return null;
        }
    }

    /// <summary>Throws <see cref="ContentException"/> on the first fault.</summary>
    public static BoosterTable Read(string json)
    {
        using var document = ContentFile.Parse(File, json);
        var root = ContentNode.Root(File, document);
        root.AllowOnly("boosters", "offers");
        var boosters = InPlace(root, "boosters", BoosterTable.TypeOfEntry, Info);
        var offers = InPlace(root, "offers", Enum.GetValues<BoosterOfferKind>(), Timing);
        return new BoosterTable(boosters, offers);
    }

    /// <summary>The entries of <paramref name="field"/>, one for each of <paramref name="places"/>, each read knowing its place.</summary>
    private static List<T> InPlace<TPlace, T>(ContentNode root, string field, TPlace[] places, Func<ContentNode, TPlace, T> read)
    {
        var nodes = root.Items(field);
        if (nodes.Count != places.Length)
        {
            throw root.Error($"'{field}' must hold {places.Length} entries, not {nodes.Count}");
        }
        var entries = new List<T>(places.Length);
        for (var i = 0; i < places.Length; i++)
        {
            entries.Add(read(nodes[i], places[i]));
        }
        return entries;
    }

    private static RVBoosterInfo Info(ContentNode node, BoosterTargetType expected)
    {
        node.AllowOnly("index", "type", "icon", "info");
        var type = node.Text("type");
        if (!Enum.TryParse<BoosterTargetType>(type, ignoreCase: false, out var parsed) || parsed != expected)
        {
            throw node.Error($"'type' must be {expected} in this place, not {type}");
        }
        return new RVBoosterInfo(parsed, node.Text("icon"), node.Text("info"), node.Int("index"));
    }

    private static BoosterOfferTiming Timing(ContentNode node, BoosterOfferKind expected)
    {
        node.AllowOnly("kind", "delay", "minMinutes", "maxMinutes");
        var kind = node.Text("kind");
        if (kind != expected.ToString())
        {
            throw node.Error($"'kind' must be {expected} in this place, not {kind}");
        }
        var delay = node.Float("delay");
        if (delay < 0f)
        {
            throw node.Error($"'delay' must not be negative, not {delay}");
        }
        var min = node.Int("minMinutes");
        var max = node.Int("maxMinutes");
        if (min < 1)
        {
            throw node.Error($"'minMinutes' must be at least 1, not {min}");
        }
        if (max < min)
        {
            throw node.Error($"'maxMinutes' must be at least 'minMinutes' ({min}), not {max}");
        }
        return new BoosterOfferTiming(expected, delay, min, max);
    }
}
