using Yardworks.Engine;

namespace Yardworks.Core.Seams;

/// <summary>A driver whose vehicle has a body to hand over when the player switches away from it (the blender's controller object).</summary>
public interface IVehicleTopBody
{
    Transform? GetTopBodyTransform();
}
