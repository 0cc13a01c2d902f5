using Yardworks.Engine.Rendering;
using Yardworks.Vehicles.Looks;

namespace Yardworks.Vehicles.Blender;

/// <summary>What sets one blender model apart: paint, jug, size, rotors and hover speed.</summary>
internal sealed record BlenderBlueprint(string Name, string Icon, Color Paint, Color Jug, float Size, int Rotors, bool Fins, float MoveSpeed, float TurnRate) : IVehicleBlueprint
{
    /// <summary>One model per power evolution plus the first: the blender grows, gains rotors and fins.</summary>
    public static readonly BlenderBlueprint[] All =
    [
        new("Blender_0", "blender_power_0", Color.FromHex(0x3FA7D6), Color.FromHex(0xBDEBFF, 0.75f), 1f, 2, Fins: false, MoveSpeed: 9f, TurnRate: 8f),
        new("Blender_1", "blender_power_1", Color.FromHex(0x59C173), Color.FromHex(0xD8FFC9, 0.75f), 1.1f, 4, Fins: false, MoveSpeed: 9.5f, TurnRate: 8.5f),
        new("Blender_2", "blender_power_2", Color.FromHex(0xF29E4C), Color.FromHex(0xFFE3C2, 0.75f), 1.2f, 4, Fins: true, MoveSpeed: 10f, TurnRate: 8.5f),
        new("Blender_3", "blender_power_3", Color.FromHex(0xB05CD9), Color.FromHex(0xF0D5FF, 0.75f), 1.3f, 6, Fins: true, MoveSpeed: 10.5f, TurnRate: 9f),
    ];
}
