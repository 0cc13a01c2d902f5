using Yardworks.Engine;

namespace Yardworks.Parking;

/// <summary>The parts of a vehicle being assembled; unlocked once as many parts are collected.</summary>
public sealed partial class GhostController : Component
{
    public List<GhostPart> _ghostParts = new();

    /// <summary>Sprite id.</summary>
    public string _icon = "";
}
