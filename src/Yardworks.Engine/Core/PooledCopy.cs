using System.Numerics;

namespace Yardworks.Engine;

/// <summary>
/// One copy of a pooled template and the state its builder left it in: every object's parent,
/// placement, active flag and layer, and every component's enabled flag and own settings.
/// </summary>
internal sealed class PooledCopy
{
    private readonly Node[] _nodes;
    private readonly Component[] _components;
    private readonly bool[] _enabled;

    internal PooledCopy(Template template, GameObject root)
    {
        Template = template;
        Root = root;
        var objects = new List<GameObject>();
        Collect(root, objects);
        _nodes = new Node[objects.Count];
        var components = new List<Component>();
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            var t = o.Transform;
            var parent = ReferenceEquals(o, root) ? null : t.Parent;
            var parentLayer = t.Parent?.GameObject.Layer ?? 0;
            _nodes[i] = new Node(o, parent, t.LocalPosition, t.LocalRotation, t.LocalScale, o.ActiveSelf, o.Layer, o.Layer == parentLayer);
            o.Copy = this;
            components.AddRange(o.Components);
        }
        _components = components.ToArray();
        _enabled = new bool[_components.Length];
        for (var i = 0; i < _components.Length; i++)
        {
            _components[i].Copy = this;
            _enabled[i] = _components[i].Enabled;
            _components[i].KeepBuiltSettings();
            (_components[i] as IReusable)?.KeepBuiltState();
        }
    }

    internal Template Template { get; }
    internal GameObject Root { get; }

    /// <summary>False once a part was destroyed on its own or moved out of the copy: then the copy is destroyed, not reused.</summary>
    internal bool IsWhole
    {
        get
        {
            foreach (var node in _nodes)
            {
                if (node.Object.Destroyed || (node.Parent is not null && !ReferenceEquals(node.Object.Transform.Parent, node.Parent)))
                {
                    return false;
                }
            }
            foreach (var component in _components)
            {
                if (component.Destroyed || !ReferenceEquals(component.GameObject.Copy, this))
                {
                    return false;
                }
            }
            return true;
        }
    }

    /// <summary>Back to the built state, still parked: the caller attaches the root, which wakes the copy.</summary>
    internal void Restore()
    {
        foreach (var node in _nodes)
        {
            var o = node.Object;
            o.Destroyed = false;
            o.DestroyRequested = false;
            o.RestoreActiveSelf(node.ActiveSelf);
            var t = o.Transform;
            t.LocalPosition = node.LocalPosition;
            t.LocalRotation = node.LocalRotation;
            t.LocalScale = node.LocalScale;
        }
        for (var i = 0; i < _components.Length; i++)
        {
            var c = _components[i];
            c.Destroyed = false;
            c.DestroyRequested = false;
            c.Awoken = false;
            c.RestoreEnabled(_enabled[i]);
            c.RestoreBuiltSettings();
            if (c is Behaviour b)
            {
                b.Started = false;
            }
        }
        foreach (var c in _components)
        {
            (c as IReusable)?.ResetForReuse();
        }
    }

    /// <summary>Layers as a fresh build under <paramref name="parent"/> would have them: inherited ones from the new parent.</summary>
    internal void RestoreLayers(Transform? parent)
    {
        foreach (var node in _nodes)
        {
            var from = node.Parent ?? parent;
            node.Object.Layer = node.LayerInherited ? from?.GameObject.Layer ?? 0 : node.Layer;
        }
    }

    private static void Collect(GameObject o, List<GameObject> into)
    {
        into.Add(o);
        for (var i = 0; i < o.Transform.ChildCount; i++)
        {
            Collect(o.Transform.GetChild(i).GameObject, into);
        }
    }

    private readonly record struct Node(
        GameObject Object,
        Transform? Parent,
        Vector3 LocalPosition,
        Quaternion LocalRotation,
        Vector3 LocalScale,
        bool ActiveSelf,
        int Layer,
        bool LayerInherited);
}
