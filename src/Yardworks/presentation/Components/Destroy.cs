using Yardworks.Engine;

namespace Yardworks.Presentation.Components;

/// <summary>Lets an effect or animation remove its own object when it is done (a scene wires an animation's end or an event to <see cref="DestroyThis"/>).</summary>
public sealed class Destroy : Behaviour
{
    /// <summary>Destroys this object, with its children, at the end of the frame.</summary>
    public void DestroyThis() => World.Destroy(GameObject);
}
