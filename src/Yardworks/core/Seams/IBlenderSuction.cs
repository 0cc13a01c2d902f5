namespace Yardworks.Core.Seams;

/// <summary>
/// What the blender's suction volume (the object named "BlenderTrigger") tells a blue bolt: the
/// weight limit of the bag behind it, through the blender model and its bag object.
/// </summary>
public interface IBlenderSuction
{
    /// <summary>False when the blender model, its bag object or the bag is missing.</summary>
    bool TryGetBagWeightLevel(out float weightLv);
}
