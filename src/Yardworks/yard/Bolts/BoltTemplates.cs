using System.Numerics;
using Yardworks.Core.Currencies;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Yard.Collectables;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Yard.Bolts;

/// <summary>
/// A bolt standing on its tip in the yard, leaning a little and turning as it hovers up and down, so
/// it reads apart from junk of the same colour: a wide head, a shaft and two thread rings, every
/// part in the bolt's renderer list so the whole bolt takes its reach colour.
/// </summary>
public static class BoltTemplates
{
    /// <summary>Kind numbers of the two bolts.</summary>
    public const int GoldKind = 900;
    public const int BlueKind = 901;

    public static readonly Vector3 VolumeCenter = new(0f, 0.9f, 0f);
    public static readonly Vector3 VolumeSize = new(1.6f, 1.8f, 1.6f);

    public static readonly HoverMotion Hover = new(Height: 0.95f, Rise: 0.35f, HalfSeconds: 0.6f, TurnSeconds: 2.4f);
    public const float Lean = 20f;

    // Tinted per bolt by its reach colour.
    private static readonly Material Metal = new("BoltMetal", Color.White);

    /// <summary>A gold or blue bolt weighing <paramref name="weight"/> under <paramref name="parent"/>.</summary>
    public static T Build<T>(World world, Transform? parent, float weight, int identifier) where T : Bolt, new()
    {
        var root = new GameObject(world, typeof(T).Name, parent);
        var hover = PickupHover.Pivot(root.Transform, Hover);
        var model = Empty(hover, "Model", Vector3.Zero, new Vector3(Lean, 0f, 0f)).Transform;
        Part(model, "Head", PrimitiveMesh.Cylinder, Metal, new(0f, 0.55f, 0f), new(1.3f, 0.4f, 1.3f));
        Part(model, "Shaft", PrimitiveMesh.Cylinder, Metal, new(0f, -0.2f, 0f), new(0.55f, 1.1f, 0.55f));
        Part(model, "ThreadTop", PrimitiveMesh.Cylinder, Metal, new(0f, -0.1f, 0f), new(0.68f, 0.1f, 0.68f));
        Part(model, "ThreadBottom", PrimitiveMesh.Cylinder, Metal, new(0f, -0.45f, 0f), new(0.68f, 0.1f, 0.68f));
        hover.GameObject.AddComponent(new BlobShadow { Radius = 0.75f });
        var volume = root.AddComponent(new BoxCollider { IsTrigger = true, Center = VolumeCenter, Size = VolumeSize });
        var bolt = root.AddComponent<T>();
        var isBlue = bolt is BlueBolt;
        Describe(bolt, isBlue ? BlueKind : GoldKind, weight, isBlue ? BlueMoney.DefaultIcon : GoldMoney.DefaultIcon, identifier, volume);
        return bolt;
    }


    private static void Describe(Bolt bolt, int kind, float weight, string icon, int identifier, BoxCollider volume)
    {
        var record = bolt.CollactableData;
        record._id = kind;
        record._weight = weight;
        record._icon = icon;
        record._identifier = identifier;
        record._collider = volume;
        bolt.GameObject.GetComponentsInChildren(record._meshRenderers, includeInactive: true);
    }
}
