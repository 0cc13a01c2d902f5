using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Vehicles.Steering;

namespace Yardworks.Vehicles.Blender;

/// <summary>The blender's driven body's tuning, beside the steering; the food drop places find the blender's model through it.</summary>
public sealed class BlenderController : VehicleController
{
    public BlenderModel? _blenderModel;

    public Transform? blenderTool;
    public Transform? blenderBag;
    public float blenderBagMaxAngle;
    public Transform? blenderBody;
    public AnimationClip? blenderScoopMotionCurve;
    public float blenderScoopMotionDuration;

    public BlenderModel? BlenderModel => _blenderModel;
}
