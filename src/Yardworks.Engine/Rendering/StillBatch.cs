using Yardworks.Engine.UI;

namespace Yardworks.Engine.Rendering;

/// <summary>
/// Still renderers drawn together as one merged mesh: all share a texture (or none) and a patch
/// of ground. <see cref="Version"/> changes with the membership, so a drawer rebuilds only then.
/// </summary>
public sealed class StillBatch
{
    private readonly List<MeshRenderer> _members = new();

    internal StillBatch(Sprite? texture) => Texture = texture;

    public Sprite? Texture { get; }

    public int Count => _members.Count;

    public MeshRenderer this[int index] => _members[index];

    public int Version { get; private set; }

    internal void Add(MeshRenderer renderer)
    {
        renderer.Still.Batch = this;
        renderer.Still.Slot = _members.Count;
        _members.Add(renderer);
        Version++;
    }

    internal void Remove(MeshRenderer renderer)
    {
        var slot = renderer.Still.Slot;
        var last = _members.Count - 1;
        if (slot != last)
        {
            var moved = _members[last];
            _members[slot] = moved;
            moved.Still.Slot = slot;
        }
        _members.RemoveAt(last);
        renderer.Still.Batch = null;
        Version++;
    }
}
