using Yardworks.Engine;

namespace Yardworks.Core.Seams;

/// <summary>
/// Gives the camera the body of the vehicle being driven (a main-scene component, the player).
/// The camera asks it whenever no target was set with <see cref="GameCamera.SetFollowObject"/>.
/// </summary>
public interface ICameraFollowSource
{
    /// <summary>The driven vehicle's body; none while no vehicle is driven.</summary>
    Transform? FollowTarget { get; }
}
