using Yardworks.Engine.Rendering;
using Yardworks.Vehicles.Steering;

namespace Yardworks.Vehicles.Cranes;

/// <summary>
/// The crane model of each crane level, one per power evolution plus the first: the crane grows,
/// changes paint and running gear, and gains a counterweight, outriggers, a twin boom and a raised cab.
/// </summary>
internal static class CraneBlueprints
{
    public static readonly CraneBlueprint[] All =
    [
        new("Crane_0", "crane_0", Color.FromHex(0xF4C430), Color.FromHex(0x333333), WheelBase.wheels, 2, new(2.4f, 0.8f, 3.6f), 1.1f, 4.4f, 4.3f, Counterweight: false, Outriggers: false, TwinBoom: false, RaisedCab: false, MoveSpeed: 9f, TurnRate: 2.5f),
        new("Crane_1", "crane_1", Color.FromHex(0xF08A24), Color.FromHex(0x2B2B2B), WheelBase.wheels, 3, new(2.6f, 0.85f, 4f), 1.2f, 4.6f, 4.35f, Counterweight: true, Outriggers: false, TwinBoom: false, RaisedCab: false, MoveSpeed: 9.5f, TurnRate: 2.6f),
        new("Crane_2", "crane_2", Color.FromHex(0x4CAF50), Color.FromHex(0x1F3D2B), WheelBase.caterpillar, 0, new(2.6f, 0.9f, 4f), 1.2f, 4.8f, 4.4f, Counterweight: false, Outriggers: false, TwinBoom: true, RaisedCab: false, MoveSpeed: 10f, TurnRate: 2.7f),
        new("Crane_3", "crane_3", Color.FromHex(0xD64545), Color.FromHex(0xF2F2F2), WheelBase.caterpillar, 0, new(2.8f, 0.95f, 4.2f), 1.3f, 5f, 4.5f, Counterweight: true, Outriggers: true, TwinBoom: false, RaisedCab: false, MoveSpeed: 10.5f, TurnRate: 2.8f),
        new("Crane_4", "crane_4", Color.FromHex(0x2F6FD6), Color.FromHex(0xFFD23F), WheelBase.wheels, 4, new(2.8f, 0.95f, 4.6f), 1.3f, 5.2f, 4.55f, Counterweight: false, Outriggers: true, TwinBoom: true, RaisedCab: false, MoveSpeed: 11f, TurnRate: 2.9f),
        new("Crane_5", "crane_5", Color.FromHex(0x2B2D31), Color.FromHex(0xE8B923), WheelBase.caterpillar, 0, new(3f, 1f, 4.8f), 1.4f, 5.4f, 4.6f, Counterweight: true, Outriggers: true, TwinBoom: true, RaisedCab: true, MoveSpeed: 11.5f, TurnRate: 3f),
    ];
}
