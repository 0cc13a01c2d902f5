using Yardworks.Engine;

namespace Yardworks.Vehicles.Cranes;

/// <summary>The root of a crane template: its parts, as the driver finds them.</summary>
public sealed class Crane : Behaviour
{
    /// <summary>Sprite id of this crane model.</summary>
    public string _icon = "";

    public MagnetTrigger? magnetTrigger;
    public CraneModel? craneModel;
    public CraneController? craneController;

    public MagnetTrigger? MagnetTrigger() => magnetTrigger;
}
