using Yardworks.Engine.Storage;

namespace Yardworks.Core.State;

/// <summary>An int key that is written for others but never read back: at load it follows from values read before it.</summary>
internal sealed class SavedDerivedInt(string key, FieldOf<int> field, Func<GameData, int> derive)
    : SavedInt(key, field, derive, int.MinValue, int.MaxValue)
{
    public override bool Load(GameData data, IKeyValueStore store)
    {
        Field(data) = DefaultOf(data);
        return true;
    }
}
