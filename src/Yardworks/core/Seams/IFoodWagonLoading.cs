using Yardworks.Engine;

namespace Yardworks.Core.Seams;

/// <summary>
/// What a food wagon's zone asks of the blender's road: the blender whose body entered the zone
/// docks under the wagon's tube rig and empties its bag into the zone (the items become the zone's
/// children, nothing is recorded yet); <c>loaded</c> runs once the rig is back up, and the wagon
/// then leaves. Seated in <c>World.Services</c> by whoever empties the blender's bag.
/// </summary>
public interface IFoodWagonLoading
{
    /// <summary>False, with nothing started, when <paramref name="body"/> is not a blender carrying food.</summary>
    bool TryLoad(GameObject body, Transform zone, Transform tubeRig, Action loaded);
}
