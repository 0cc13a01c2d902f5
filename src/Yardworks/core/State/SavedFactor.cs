using Yardworks.Engine.Storage;

namespace Yardworks.Core.State;

/// <summary>A float multiplier, 1 when nothing is in force; a value outside 1..<paramref name="max"/> is repaired to 1.</summary>
internal sealed class SavedFactor(string key, FieldOf<float> field, float max) : SavedKey(key, SavedKind.Float)
{
    public override bool Load(GameData data, IKeyValueStore store)
    {
        field(data) = store.GetFloat(Key, 1f);
        return true;
    }

    public override void Repair(GameData data, SavedValueRepair repair)
    {
        ref var value = ref field(data);
        if (float.IsFinite(value) && value >= 1f && value <= max)
        {
            return;
        }
        var was = value;
        // A number out of range is no power-up, as the power-ups themselves read it: moved to the range's
        // end, it would only be turned off again by them, with a second line for one repair.
        value = 1f;
        repair.Report(this, SavedValueRepair.Text(was), SavedValueRepair.Text(value));
    }

    public override void WriteBack(GameData data) => data.SetGameValue(Key, field(data));
}
