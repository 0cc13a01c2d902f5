using Yardworks.Vehicles.Load;

namespace Yardworks.Vehicles.Blender;

/// <summary>The blender's suction tool: a look only; the suction volume does the work.</summary>
public sealed partial class VacummTool : VehicleTool
{
}
