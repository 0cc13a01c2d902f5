/*
 * Supplies the record-specific steps of a JSON text key, with a repair that keeps the surviving
 * entries in insertion order.
 */
namespace Yardworks.Core.State;

/// <summary>A record of text → int saved as <c>{"a":1}</c>; negative entries and those past <paramref name="maxEntries"/> are dropped.</summary>
internal sealed class SavedRecord(string key, Func<GameData, OrderedDictionary<string, int>> record, int maxEntries, Action<GameData>? then)
    : SavedText(key, SavedKind.Record, "record", then)
{
    public override void Repair(GameData data, SavedValueRepair repair)
    {
        var entries = record(data);
        var bad = 0;
        // Backwards, so a removal shifts only entries already checked and i stays the loaded
        // position. A negative entry therefore still uses up a place: with a limit of 64, 66
        // entries and a negative at 3, 63 remain.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries.GetAt(i).Value < 0 || i >= maxEntries)
            {
                entries.RemoveAt(i);
                bad++;
            }
        }
        if (bad > 0)
        {
            repair.Report(this, $"a record with {bad} negative or surplus entr{(bad == 1 ? "y" : "ies")}", "the rest");
        }
    }

    public override void WriteBack(GameData data) => data.SetGameValue(Key, record(data));

    protected override void StartAbsent(GameData data) => record(data).Clear();

    protected override bool TryRead(GameData data, string text) => GameJson.TryReadRecord(text, record(data));
}
