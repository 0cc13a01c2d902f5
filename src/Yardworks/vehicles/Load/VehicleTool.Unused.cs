namespace Yardworks.Vehicles.Load;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class VehicleTool
{
    public float effectRadius;

    public float gravitationMagnitude;
}
