using Yardworks.Engine;

namespace Yardworks.Core.Wiring;

/// <summary>
/// Base of the components the game keeps exactly one of and reaches by type. The first one created
/// registers; a later copy (for example from a scene built again) removes its whole object.
/// Derived classes that override <see cref="Awake"/> or <see cref="OnDestroy"/> call the base first.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    private static T? _instance;

    static Singleton() => GameStatics.Track(ResetForTests);

    /// <summary>The registered instance; empty while none is registered or once it is being destroyed.</summary>
    public static T? Instance => _instance is not null && _instance.IsAlive ? _instance : null;

    public static bool IsActive => Instance is not null;

    public string TypeName { get; private set; } = "";

    /// <summary>True when this component is the registered one (a duplicate is on its way out).</summary>
    protected bool IsRegistered => ReferenceEquals(_instance, this);

    protected override void Awake()
    {
        TypeName = typeof(T).FullName ?? typeof(T).Name;
        var current = Instance;
        if (current is null)
        {
            _instance = (T)this;
            GameSetup();
        }
        else if (!ReferenceEquals(current, this))
        {
            World.Destroy(GameObject);
        }
    }

    protected override void OnDestroy()
    {
        if (!IsRegistered)
        {
            return;
        }
        SaveState();
        GameDestroy();
        _instance = null;
    }

    protected override void OnApplicationPause(bool pauseStatus)
    {
        if (pauseStatus)
        {
            SaveState();
        }
    }

    protected virtual void GameSetup()
    {
    }

    protected virtual void SaveState()
    {
    }

    protected virtual void GameDestroy()
    {
    }

    internal static void ResetForTests() => _instance = null;
}
