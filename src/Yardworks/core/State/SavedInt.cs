/*
 * Loads an int into a field reached by reference, clamps it in the later repair pass, and writes
 * it through GameData when that pass asks.
 */
using Yardworks.Engine.Storage;

namespace Yardworks.Core.State;

/// <summary>An int key; a value outside <paramref name="min"/>..<paramref name="max"/> goes to the nearest end.</summary>
internal class SavedInt(string key, FieldOf<int> field, Func<GameData, int> defaultOf, int min, int max)
    : SavedKey(key, SavedKind.Int)
{
    public override bool Load(GameData data, IKeyValueStore store)
    {
        // The default is worked out even when the key is stored, from fields as loaded and not yet
        // repaired, so those it reads must come earlier in load order.
        field(data) = store.GetInt(Key, defaultOf(data));
        return true;
    }

    public override void Repair(GameData data, SavedValueRepair repair)
    {
        ref var value = ref field(data);
        if (value >= min && value <= max)
        {
            return;
        }
        var was = value;
        // Set before Report, which writes the field back: a stored level of 0 with min 1 is saved
        // as 1.
        value = Math.Clamp(value, min, max);
        repair.Report(this, SavedValueRepair.TextAsRead(was), SavedValueRepair.Text(value));
    }

    public override void WriteBack(GameData data) => data.SetGameValue(Key, field(data));

    protected ref int Field(GameData data) => ref field(data);

    protected int DefaultOf(GameData data) => defaultOf(data);
}
