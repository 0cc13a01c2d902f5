namespace Yardworks.Engine;

/// <summary>
/// Something attached to a scene object. Engine systems (volumes, renderers) hook
/// <see cref="OnEnable"/>/<see cref="OnDisable"/> to join and leave their lists; game behaviour
/// derives from <see cref="Behaviour"/>.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public World World => GameObject.World;
    public string Name => GameObject.Name;

    /// <summary>False as soon as destruction of the component or its object has been asked.</summary>
    public bool IsAlive => !DestroyRequested && GameObject.IsAlive;

    /// <summary>True while the component takes part in the frame: alive, enabled and its object active.</summary>
    public bool IsActiveAndEnabled => IsEffectivelyEnabled;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            _enabled = value;
            RefreshEnabledState();
        }
    }

    internal bool DestroyRequested { get; set; }
    internal bool Awoken { get; set; }
    internal bool IsEffectivelyEnabled { get; private set; }
    internal bool Destroyed { get; set; }

    /// <summary>The pooled copy this component was built as part of, if any.</summary>
    internal PooledCopy? Copy { get; set; }

    /// <summary>Null-safe liveness check for references that may point at destroyed objects.</summary>
    public static bool Exists(Component? component) => component is not null && component.IsAlive;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    internal virtual void OnAwakeInternal()
    {
    }

    internal virtual void OnDestroyInternal()
    {
    }

    /// <summary>Keeps the settings a pooled copy's builder gave, for <see cref="RestoreBuiltSettings"/>.</summary>
    internal virtual void KeepBuiltSettings()
    {
    }

    /// <summary>Puts back what <see cref="KeepBuiltSettings"/> kept, before a pooled copy is reused.</summary>
    internal virtual void RestoreBuiltSettings()
    {
    }

    internal void RestoreEnabled(bool enabled) => _enabled = enabled;

    /// <summary>Re-evaluates whether the component is live and calls OnEnable/OnDisable on change.</summary>
    internal void RefreshEnabledState()
    {
        var should = Awoken && !Destroyed && !DestroyRequested && _enabled && GameObject.ActiveInHierarchy;
        if (should == IsEffectivelyEnabled)
        {
            return;
        }
        IsEffectivelyEnabled = should;
        if (should)
        {
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }
}
