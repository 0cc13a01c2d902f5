using Yardworks.Engine;

namespace Yardworks.Vehicles.Blender;

/// <summary>The root of a blender template: its icon and its suction volume, as the driver finds them.</summary>
public sealed partial class Blender : Behaviour
{
    public string _icon = "";

    public BlenderTrigger? _blenderTrigger;

    public BlenderTrigger? BlenderTrigger() => _blenderTrigger;
}
