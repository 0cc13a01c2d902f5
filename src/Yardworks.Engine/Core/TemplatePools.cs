using System.Numerics;

namespace Yardworks.Engine;

/// <summary>
/// Copies of templates kept for reuse, for objects made and destroyed all through play. A copy
/// taken here is destroyed the usual way (<see cref="World.Destroy(GameObject?)"/> and its kin):
/// it then gets OnDisable and OnDestroy as ever but is parked, whole, instead of dropped; taken
/// again it is put back as its builder left it and gets Awake, OnEnable and Start as a fresh copy
/// would. A copy destroyed in part, or one whose parts were moved away, is dropped.
/// </summary>
public sealed class TemplatePools
{
    private readonly World _world;
    private readonly Dictionary<Template, Stack<PooledCopy>> _parked = new();

    internal TemplatePools(World world) => _world = world;

    /// <summary>A copy of <paramref name="template"/> under <paramref name="parent"/>, parked or fresh, with its built local placement.</summary>
    public GameObject Take(Template template, Transform? parent = null)
    {
        if (!TryUnpark(template, out var copy))
        {
            return Build(template, parent);
        }
        _world.Lifecycle.BeginBatch();
        try
        {
            copy.Restore();
            copy.RestoreLayers(parent);
            copy.Root.Unpark(parent);
        }
        finally
        {
            _world.Lifecycle.EndBatch();
        }
        return copy.Root;
    }

    /// <summary>A copy of <paramref name="template"/> placed at a world position and rotation.</summary>
    public GameObject Take(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var root = Take(template, parent);
        root.Transform.SetPositionAndRotation(position, rotation);
        return root;
    }

    /// <summary>Copies of <paramref name="template"/> waiting to be taken.</summary>
    public int ParkedCount(Template template) => _parked.TryGetValue(template, out var stack) ? stack.Count : 0;

    internal void Park(PooledCopy copy)
    {
        if (!_parked.TryGetValue(copy.Template, out var stack))
        {
            stack = new Stack<PooledCopy>();
            _parked.Add(copy.Template, stack);
        }
        stack.Push(copy);
    }

    private bool TryUnpark(Template template, out PooledCopy copy)
    {
        if (_parked.TryGetValue(template, out var stack) && stack.TryPop(out var parked))
        {
            copy = parked;
            return true;
        }
        copy = null!;
        return false;
    }

    private GameObject Build(Template template, Transform? parent)
    {
        _world.Lifecycle.BeginBatch();
        try
        {
            var root = template.Build(_world, parent);
            _ = new PooledCopy(template, root);
            return root;
        }
        finally
        {
            _world.Lifecycle.EndBatch();
        }
    }
}
