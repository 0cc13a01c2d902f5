namespace Yardworks.Engine;

/// <summary>
/// Base of the physics volumes. Lives in the core so behaviours can name the other side of an
/// overlap without depending on the physics module.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Triggers report overlaps only; solids also block bodies.</summary>
    public bool IsTrigger { get; set; }
}
