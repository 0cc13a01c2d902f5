/*
 * Ties a scene object's components, place in the tree and active state together. ActiveInHierarchy
 * is a stored result, so changes to the active flag or the parent must pass through
 * RefreshActiveInHierarchy, which carries them to the components and then down the children. Scene
 * membership is stored on each node as well and is rewritten for the whole subtree when it moves
 * to another scene. Pooled copies leave the tree through Park and come back through Unpark, which
 * relies on the inactive marks Park left behind.
 */
namespace Yardworks.Engine;

/// <summary>A named node of a scene: transform, children, layer, active flag and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    /// <summary>Creates an object under <paramref name="parent"/>, or at the root of the scene being built (else the main scene).</summary>
    public GameObject(World world, string name, Transform? parent = null)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
        // Set directly rather than through a refresh, so creation raises no activation here. The
        // scene and layer are likewise taken from the parent before linking; the layer is copied
        // only at this point and does not follow later changes of parent.
        ActiveInHierarchy = parent is null || parent.GameObject.ActiveInHierarchy;
        if (parent is not null)
        {
            Scene = parent.GameObject.Scene;
            Layer = parent.GameObject.Layer;
            Transform.SetParent(parent, false);
        }
        else
        {
            Scene = world.Scenes.SceneForNewObjects;
            Scene.AddRoot(this);
        }
    }

    public World World { get; }
    public string Name { get; set; }
    public Transform Transform { get; }
    public int Layer { get; set; }
    public string Tag { get; set; } = "";
    public Scene Scene { get; internal set; }
    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False as soon as destruction has been asked for this object or an ancestor.</summary>
    public bool IsAlive => !DestroyRequested;

    internal bool DestroyRequested { get; set; }
    internal bool Destroyed { get; set; }
    internal IReadOnlyList<Component> Components => _components;

    /// <summary>The pooled copy this object was built as part of, if any.</summary>
    internal PooledCopy? Copy { get; set; }

    public static bool Exists(GameObject? gameObject) => gameObject is not null && gameObject.IsAlive;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches an already constructed component (handy for components with constructor data).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        // A component belongs to one object for good: RemoveComponent does not clear this
        // reference, so a removed component cannot be attached again.
        if (component.GameObject is not null)
        {
            throw new InvalidOperationException("component is already attached");
        }
        // The owner is set and the component listed before the lifecycle hears of it, because
        // World, Transform and Name on a component all read through its GameObject.
        component.GameObject = this;
        _components.Add(component);
        World.Lifecycle.ComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            // T may be an interface. Components asked to be destroyed are skipped at once, while
            // disabled ones are still returned; the first attached wins.
            if (c is T t && !c.DestroyRequested)
            {
                return t;
            }
        }
        return null;
    }

    /// <summary>
    /// Appends in attach order and does not clear the list, which lets GetComponentsInChildren
    /// gather a whole tree into one list.
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.DestroyRequested)
            {
                results.Add(t);
            }
        }
    }

    /// <summary>Self first, then descendants depth-first in child order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search for its whole branch, since nothing below it can be
        // active in the hierarchy.
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var hit = Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (hit is not null)
            {
                return hit;
            }
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }
        GetComponents(results);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>Self first, then each ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        // Unlike the search through children, this one does not look at the active state, so
        // components on inactive ancestors are found too.
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var hit = t.GameObject.GetComponent<T>();
            if (hit is not null)
            {
                return hit;
            }
        }
        return null;
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
        {
            return;
        }
        _activeSelf = active;
        // Under an inactive parent only the flag changes: the refresh computes false again and
        // stops, and the flag takes effect when the parent becomes active.
        RefreshActiveInHierarchy();
    }

    /// <summary>
    /// Reads the new parent from the transform, so the link must already be in place. An object
    /// that loses its parent becomes a root of the scene it is already in.
    /// </summary>
    internal void OnParentChanged()
    {
        var parent = Transform.Parent;
        if (parent is null)
        {
            Scene.AddRoot(this);
        }
        else
        {
            // Must come before the scene is switched, because the root entry to remove is in the
            // old scene.
            Scene.RemoveRoot(this);
            if (!ReferenceEquals(parent.GameObject.Scene, Scene))
            {
                SetSceneRecursive(parent.GameObject.Scene);
            }
        }
        RefreshActiveInHierarchy();
    }

    internal bool IsSceneRoot { get; set; }

    /// <summary>
    /// Writes the flag alone. ActiveInHierarchy and the components do not follow until the next
    /// refresh.
    /// </summary>
    internal void RestoreActiveSelf(bool active) => _activeSelf = active;

    /// <summary>Takes a retired pooled copy out of its parent and scene, inactive down to its leaves.</summary>
    internal void Park()
    {
        var parent = Transform.Parent;
        if (parent is not null)
        {
            parent.RemoveChildForDestroy(Transform);
            Transform.DetachForDestroy();
        }
        Scene.RemoveRoot(this);
        // Marks the flags without refreshing components, so parking itself calls no OnDisable.
        MarkInactiveDown();
    }

    /// <summary>Puts a parked copy under <paramref name="parent"/> (or at the root of the scene being built); its activation wakes it.</summary>
    internal void Unpark(Transform? parent)
    {
        if (parent is not null)
        {
            Transform.SetParent(parent, false);
            return;
        }
        // The scene is set through the whole subtree first, so that the object is then added as a
        // root of the new scene. The refresh finds every node marked inactive by Park, so each one
        // that should be active counts as a change and wakes.
        SetSceneRecursive(World.Scenes.SceneForNewObjects);
        Scene.AddRoot(this);
        RefreshActiveInHierarchy();
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    private void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.SetSceneRecursive(scene);
        }
    }

    private void MarkInactiveDown()
    {
        ActiveInHierarchy = false;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.MarkInactiveDown();
        }
    }

    private void RefreshActiveInHierarchy()
    {
        var parent = Transform.Parent;
        var now = _activeSelf && (parent is null || parent.GameObject.ActiveInHierarchy);
        // Stopping here is enough for the subtree too, because the children depend on this object
        // only through this value. If a root is switched on while a child's own flag is off, the
        // child computes false, equal to its old value, and its branch stays asleep.
        if (now == ActiveInHierarchy)
        {
            return;
        }
        // Stored before anything is notified, because the components' RefreshEnabledState and the
        // children's refresh both read it. The lifecycle hears of an activation before OnEnable
        // runs on this object's components, and they are refreshed before the children.
        ActiveInHierarchy = now;
        if (now)
        {
            World.Lifecycle.ObjectActivated(this);
        }
        // Index loops: handlers may add components or children.
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].RefreshEnabledState();
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.RefreshActiveInHierarchy();
        }
    }

    public override string ToString() => Name;
}
