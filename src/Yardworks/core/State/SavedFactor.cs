using Yardworks.Engine.Storage;

namespace Yardworks.Core.State;

/// <summary>A float multiplier, 1 when nothing is in force; a value outside 1..<paramref name="max"/> is repaired.</summary>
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
        // No number at all is no power-up; a number out of range goes to the nearest end.
        value = float.IsFinite(value) ? Math.Clamp(value, 1f, max) : 1f;
        repair.Report(this, SavedValueRepair.Text(was), SavedValueRepair.Text(value));
    }

    public override void WriteBack(GameData data) => data.SetGameValue(Key, field(data));
}
