namespace Yardworks.Engine;

/// <summary>
/// A component with game logic. Lifecycle, in order:
/// <list type="number">
/// <item><see cref="Awake"/> when the object is created (for a template or scene: after the whole tree exists);</item>
/// <item><see cref="OnEnable"/> whenever it becomes live;</item>
/// <item><see cref="Start"/> once, in the first frame it is live, before its first <see cref="Update"/>;</item>
/// <item><see cref="Update"/> every frame, <see cref="LateUpdate"/> after all other per-frame work;</item>
/// <item><see cref="OnTriggerEnter"/>/<see cref="OnTriggerExit"/> from the physics step;</item>
/// <item><see cref="OnDisable"/> then <see cref="OnDestroy"/> when destroyed.</item>
/// </list>
/// Update and LateUpdate are opt-in: only types that override them are walked each frame.
/// </summary>
public abstract class Behaviour : Component
{
    internal int UpdateSlot = -1;
    internal int LateUpdateSlot = -1;
    internal bool Started;
    internal bool PendingStart;

    protected virtual void Awake()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>Calls this component's own parameterless operation <paramref name="methodName"/> after <paramref name="seconds"/> of game time.</summary>
    public void Invoke(string methodName, float seconds) => World.DelayedCalls.Schedule(this, methodName, seconds);

    public void CancelInvoke(string methodName) => World.DelayedCalls.Cancel(this, methodName);

    public void CancelInvoke() => World.DelayedCalls.CancelAll(this);

    public bool IsInvoking(string methodName) => World.DelayedCalls.IsPending(this, methodName);

    internal void CallAwake() => Awake();
    internal void CallStart() => Start();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnDestroy() => OnDestroy();

    internal override void OnAwakeInternal() => World.Lifecycle.AfterAwake(this);

    internal override void OnDestroyInternal() => World.Lifecycle.Forget(this);
}
