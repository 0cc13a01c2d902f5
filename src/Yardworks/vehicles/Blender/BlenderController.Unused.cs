using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Vehicles.Blender;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class BlenderController
{
    public Transform? blenderTool;
    public Transform? blenderBag;
    public float blenderBagMaxAngle;
    public Transform? blenderBody;
    public AnimationClip? blenderScoopMotionCurve;
    public float blenderScoopMotionDuration;
}
