using Yardworks.Engine;

namespace Yardworks.Vehicles.Steering;

/// <summary>The game camera's follow target, set by the steering of the vehicle that becomes current.</summary>
public interface ICameraFollow
{
    Transform? FollowTarget { get; set; }
}
