namespace Yardworks.Vehicles.Cranes;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class CraneController
{
    public float GetMoveSpeed() => moveSpeed;

    public float GeMaxRotationStep() => maxRotationStep;
}
