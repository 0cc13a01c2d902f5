namespace Yardworks.Engine;

/// <summary>
/// A component of a pooled template with state of its own: <see cref="KeepBuiltState"/> is called
/// once, when its builder is done, and <see cref="ResetForReuse"/> before each reuse, ahead of the
/// copy's next Awake, to put that state back. Transforms, active flags, layers, enabled flags and
/// the engine's own components are reset by the pool. A component whose builder sets none of that
/// state keeps nothing.
/// </summary>
public interface IReusable
{
    void KeepBuiltState()
    {
    }

    void ResetForReuse();
}
