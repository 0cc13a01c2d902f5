using Yardworks.Engine;

namespace Yardworks.Core.Wiring;

/// <summary>Whether the object a handler or callback is bound to has been destroyed.</summary>
internal static class Receivers
{
    internal static bool IsGone(object? target) => target switch
    {
        Component component => !component.IsAlive,
        GameObject gameObject => !gameObject.IsAlive,
        _ => false,
    };
}
