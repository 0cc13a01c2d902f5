using Yardworks.Engine;

namespace Yardworks.Vehicles.Load;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class MagnetVehicleTool
{
    public void TimeDestroyChild()
    {
        for (var index = kids.Length - 1; index >= 0; index--)
        {
            if (index < Transform.ChildCount)
            {
                World.Destroy(Transform.GetChild(index).GameObject);
            }
        }
        posIdx = 0;
    }
}
