using Yardworks.Engine;
using Yardworks.Engine.Physics;

namespace Yardworks.Boosters.PowerUps;

/// <summary>A pickup's authored data that the game does not read.</summary>
public sealed partial class RVPowerUpTrigger
{
    public int priority;
    public bool skippable;
    public SphereCollider? colliderZone;
    public GameObject? fxTake;
}
