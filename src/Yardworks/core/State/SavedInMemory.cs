using Yardworks.Engine.Storage;

namespace Yardworks.Core.State;

/// <summary>A key that names a list kept in memory only: emptied at load, rebuilt by a later key, never written.</summary>
internal sealed class SavedInMemory(string key, Func<GameData, List<int>> list) : SavedKey(key, SavedKind.NotStored)
{
    public override bool Load(GameData data, IKeyValueStore store)
    {
        list(data).Clear();
        return true;
    }

    public override void WriteBack(GameData data)
    {
    }
}
