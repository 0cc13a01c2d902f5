using Yardworks.Engine;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Tests.Processing;

/// <summary>A crane driver that notes where it is told to steer its magnet.</summary>
internal sealed class FollowRecordingDriver : Driver
{
    public readonly List<(bool Follow, Transform? Target)> follows = new();

    public FollowRecordingDriver() => _type = DriverType.Crane;

    public override void ChangeDriverFollow(bool isFollowOther, Transform? transform) => follows.Add((isFollowOther, transform));
}
