using Yardworks.Vehicles.Steering;

namespace Yardworks.Vehicles.Blender;

/// <summary>The blender's driven body's tuning, beside the steering; the food drop places find the blender's model through it.</summary>
public sealed partial class BlenderController : VehicleController
{
    public BlenderModel? _blenderModel;

    public BlenderModel? BlenderModel => _blenderModel;
}
