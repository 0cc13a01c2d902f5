using Yardworks.Engine;
using Yardworks.Engine.Physics;

namespace Yardworks.Vehicles.Cranes;

/// <summary>
/// The crane's collect volume. Its object bears the name "MagnetTrigger" and the magnet tool is its
/// first child, which is how the pick-ups find the tool.
/// </summary>
public sealed class MagnetTrigger : Behaviour
{
    public CraneModel? craneModel;
    public CapsuleCollider? triggerCollider;

    public void SetMagnetRadius(float radius)
    {
        if (triggerCollider is not null)
        {
            triggerCollider.Radius = radius;
        }
    }
}
