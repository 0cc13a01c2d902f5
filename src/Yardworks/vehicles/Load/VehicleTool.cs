using Yardworks.Engine;
using Yardworks.Vehicles.Cranes;

namespace Yardworks.Vehicles.Load;

/// <summary>Base of the vehicles' tools (the crane's magnet, the blender's suction).</summary>
public abstract partial class VehicleTool : Behaviour
{
    public int _id;

    public virtual void Initialized(MagnetTrigger magnetTrigger)
    {
    }
}
