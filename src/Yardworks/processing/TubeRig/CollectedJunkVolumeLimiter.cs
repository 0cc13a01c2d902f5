using Yardworks.Engine;

namespace Yardworks.Processing.TubeRig;

/// <summary>Marks a volume of the tube rig; it has no behaviour of its own.</summary>
public sealed class CollectedJunkVolumeLimiter : Behaviour
{
}
