using Yardworks.Engine;

namespace Yardworks.Presentation.Components;

/// <summary>Marks an object meant to face the camera; it does nothing in the game.</summary>
public sealed class LookAtCamera : Component
{
}
