using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Yard.Collectables;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Yard.VehicleParts;

/// <summary>
/// A vehicle part standing up in the yard: a teal cog with a bright hub inside a soft glow ring,
/// hovering and turning like the bolts, so it reads apart from the amber junk and the gold bolts.
/// </summary>
public static class VehiclePartTemplates
{
    /// <summary>Kind number of every vehicle part.</summary>
    public const int PartKind = 950;

    /// <summary>The icon the pop-up and the part task show.</summary>
    public const string Icon = "task_vehicle_part";

    public const int Teeth = 8;
    public static readonly HoverMotion Hover = new(Height: 1.3f, Rise: 0.3f, HalfSeconds: 0.7f, TurnSeconds: 3f);

    public static readonly Vector3 VolumeCenter = new(0f, 1.3f, 0f);
    public static readonly Vector3 VolumeSize = new(2.4f, 2.6f, 2.4f);

    private static readonly Material Cog = new("VehiclePartCog", Color.FromHex(0x2BB3A6));
    private static readonly Material Hub = new("VehiclePartHub", Color.FromHex(0xE9F7F4));
    private static readonly Material Glow = new("VehiclePartGlow", Color.FromHex(0x7FF0E0, 0.35f)) { Unlit = true };

    /// <summary>The part <paramref name="id"/> (0 to 8) with its collected mark under <paramref name="identifier"/>.</summary>
    public static VehiclePart Build(World world, Transform? parent, int id, int identifier)
    {
        var root = new GameObject(world, nameof(VehiclePart), parent);
        var hover = PickupHover.Pivot(root.Transform, Hover);
        // The cog stands on its rim, facing the tilted camera.
        var model = Empty(hover, "Model", Vector3.Zero, new Vector3(90f, 0f, 0f)).Transform;
        var wheel = Part(model, "Wheel", PrimitiveMesh.Cylinder, Cog, Vector3.Zero, new(1.6f, 0.45f, 1.6f));
        for (var i = 0; i < Teeth; i++)
        {
            var angle = i * 360f / Teeth;
            var radians = angle * MathF.PI / 180f;
            Part(model, "Tooth" + i, PrimitiveMesh.Box, Cog, new(MathF.Sin(radians) * 0.9f, 0f, MathF.Cos(radians) * 0.9f), new(0.38f, 0.45f, 0.38f), new(0f, angle, 0f));
        }
        Part(model, "Hub", PrimitiveMesh.Cylinder, Hub, Vector3.Zero, new(0.6f, 0.6f, 0.6f));
        var glow = Part(hover, "Glow", PrimitiveMesh.Sphere, Glow, Vector3.Zero, new(2.6f, 2.6f, 2.6f));
        var volume = root.AddComponent(new BoxCollider { IsTrigger = true, Center = VolumeCenter, Size = VolumeSize });
        var part = root.AddComponent<VehiclePart>();
        part._meshFilter = wheel.GetComponent<MeshRenderer>();
        part.highlightFX = glow;
        var record = part.CollactableData;
        record._id = id;
        record._icon = Icon;
        record._identifier = identifier;
        record._collider = volume;
        root.GetComponentsInChildren(record._meshRenderers, includeInactive: true);
        return part;
    }

}
