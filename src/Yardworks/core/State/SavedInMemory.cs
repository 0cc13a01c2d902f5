using Yardworks.Engine;
using Yardworks.Engine.Storage;

namespace Yardworks.Core.State;

/// <summary>A key that names a list kept in memory only: emptied at load, rebuilt by a later key, never written.</summary>
internal sealed class SavedInMemory(string key, Func<GameData, List<int>> list) : SavedKey(key, SavedKind.NotStored)
{
    public override void Load(GameData data, IKeyValueStore store, ILog log) => list(data).Clear();

    public override void WriteBack(GameData data)
    {
    }
}
