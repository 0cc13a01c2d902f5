using Yardworks.Engine;

namespace Yardworks.Core.Seams;

/// <summary>What the player and its drivers need of the guiding arrow (the interface's arrow indicator).</summary>
public interface IArrowIndicator
{
    /// <summary>The vehicle the arrow starts from.</summary>
    Transform? FollowTarget { get; set; }

    void HiddleArrow();
}
