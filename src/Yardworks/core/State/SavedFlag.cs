namespace Yardworks.Core.State;

/// <summary>An on/off setting: 1 on, 0 off.</summary>
internal sealed class SavedFlag(string key, FieldOf<int> field, int defaultValue)
    : SavedInt(key, field, _ => defaultValue, 0, 1)
{
    // A setting other than 1 already plays as off; it is written back as the 0 it means.
    public override void Repair(GameData data, SavedValueRepair repair)
    {
        ref var value = ref Field(data);
        if (value is 0 or 1)
        {
            return;
        }
        var was = value;
        value = 0;
        repair.Report(this, SavedValueRepair.TextAsRead(was), "0 (off)");
    }
}
