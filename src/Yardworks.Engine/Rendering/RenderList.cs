namespace Yardworks.Engine.Rendering;

/// <summary>
/// Live members of one kind, joined in OnEnable and left in OnDisable; removal swaps the last
/// member into the hole, so nothing walks the scene or allocates per frame.
/// </summary>
public sealed class RenderList<T> where T : class, IRenderListMember
{
    private readonly List<T> _items = new();

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    internal void Add(T item)
    {
        if (item.ListSlot >= 0)
        {
            return;
        }
        item.ListSlot = _items.Count;
        _items.Add(item);
    }

    internal void Remove(T item)
    {
        var slot = item.ListSlot;
        if (slot < 0)
        {
            return;
        }
        var last = _items.Count - 1;
        if (slot != last)
        {
            var moved = _items[last];
            _items[slot] = moved;
            moved.ListSlot = slot;
        }
        _items.RemoveAt(last);
        item.ListSlot = -1;
    }
}
