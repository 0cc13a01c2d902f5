using Yardworks.Engine;
using Yardworks.Vehicles.Cranes;

namespace Yardworks.UI.VehicleSelect;

/// <summary>Authored with the design and kept for it; it has no behaviour and nothing reads it.</summary>
public sealed class VehicleSelecter : Behaviour
{
    public Crane? vehicle;
}
