namespace Yardworks.Vehicles.Load;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class BagController
{
    public int TrunkKg => trunkKg;
}
