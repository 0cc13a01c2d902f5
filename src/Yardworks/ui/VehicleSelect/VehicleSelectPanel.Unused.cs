namespace Yardworks.UI.VehicleSelect;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class VehicleSelectPanel
{
    /// <summary>The open button's press curve.</summary>
    public float[] btnAnimCurve = [0f, 1f];
}
