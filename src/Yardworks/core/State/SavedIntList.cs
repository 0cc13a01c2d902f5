/*
 * Supplies the list-specific steps of a JSON text key: parsing, the start when no text is stored,
 * and a repair that only removes entries, keeping order and duplicates.
 */
namespace Yardworks.Core.State;

/// <summary>
/// An int list saved as <c>[1,2,3]</c>. Entries outside <paramref name="min"/>..<paramref name="max"/>
/// are dropped and the list is cut to <paramref name="maxLength"/>.
/// </summary>
internal sealed class SavedIntList(
    string key,
    Func<GameData, List<int>> list,
    int min,
    int max,
    int maxLength,
    Action<GameData, List<int>>? whenAbsent,
    Action<GameData>? then)
    : SavedText(key, SavedKind.IntList, "list", then)
{
    public override void Repair(GameData data, SavedValueRepair repair)
    {
        var entries = list(data);
        var count = entries.Count;
        var dropped = entries.RemoveAll(v => v < min || v > max);
        // Length is measured after the range check, so bad entries use up no room: with range 1..4
        // and length 4, [0,1,2,3,4,4] loses the 0, then the last 4.
        if (entries.Count > maxLength)
        {
            entries.RemoveRange(maxLength, entries.Count - maxLength);
        }
        if (entries.Count != count)
        {
            repair.Report(this, $"a list of {count} with {dropped} entr{(dropped == 1 ? "y" : "ies")} outside {min}..{max}", $"the {entries.Count} sound one(s)");
        }
    }

    public override void WriteBack(GameData data) => data.SetGameValue(Key, list(data));

    protected override void StartAbsent(GameData data)
    {
        var entries = list(data);
        // The hook only adds to the list, so entries from an earlier load must go first.
        entries.Clear();
        whenAbsent?.Invoke(data, entries);
    }

    protected override bool TryRead(GameData data, string text) => GameJson.TryReadIntList(text, list(data));
}
