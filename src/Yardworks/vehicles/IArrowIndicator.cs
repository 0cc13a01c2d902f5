using Yardworks.Engine;

namespace Yardworks.Vehicles;

/// <summary>What the player and its drivers need of the guiding arrow (the interface's arrow indicator).</summary>
public interface IArrowIndicator
{
    /// <summary>The vehicle the arrow starts from.</summary>
    Transform? FollowTarget { get; set; }

    /// <summary>What the arrow points at (the tutorial's current point).</summary>
    void SetArrowTargetPos(Transform? transform);

    /// <summary>Clears the target, which hides the arrow.</summary>
    void HiddleArrow();
}
