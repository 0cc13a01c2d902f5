namespace Yardworks.Yard.VehicleParts;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class VehiclePartCollectUI
{
    public int _uiQueuePriority;
}
