using System.Numerics;

namespace Yardworks.Vehicles.Steering;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class JoystickPlayerExample
{
    /// <summary>Lowers the body 5 units again, to above <paramref name="position"/>.</summary>
    public void SetFlyBackMovePos(Vector3 position) => Fly(position, -FlyHeight, FlyDownSeconds);
}
