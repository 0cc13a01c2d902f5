using System.Numerics;
using Yardworks.Engine.Rendering;
using Yardworks.Vehicles.Looks;
using Yardworks.Vehicles.Steering;

namespace Yardworks.Vehicles.Cranes;

/// <summary>
/// What sets one crane model apart: paint, running gear, size, boom and the extras it carries.
/// Heights are world units above the ground; the boom's head is where the magnet hangs from.
/// </summary>
internal sealed record CraneBlueprint(
    string Name,
    string Icon,
    Color Paint,
    Color Trim,
    WheelBase Gear,
    int Axles,
    Vector3 Chassis,
    float MastHeight,
    float BoomReach,
    float HeadHeight,
    bool Counterweight,
    bool Outriggers,
    bool TwinBoom,
    bool RaisedCab,
    float MoveSpeed,
    float TurnRate) : IVehicleBlueprint
{
    /// <summary>Underside of the chassis: the running gear's height.</summary>
    public const float Clearance = 0.45f;

    public float DeckHeight => Clearance + Chassis.Y;

    public float PivotHeight => DeckHeight + MastHeight;
}
