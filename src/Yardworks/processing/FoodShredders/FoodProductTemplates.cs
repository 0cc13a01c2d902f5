/*
 * Turns a barrel's batch value into the template of the product that replaces it. BarrelTemplates
 * calls For once per barrel look; For picks the product look and Create wraps it in a template,
 * whose Build runs for each new copy. BarrelEmpty later takes a copy from the pool and starts its
 * PressRide.
 */
using System.Numerics;
using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Processing.Products;

namespace Yardworks.Processing.FoodShredders;

/// <summary>
/// The food products: a sealed drum of juice, bigger and richer the more a batch weighs. Each is a
/// body that stays kinematic, with its box off, until released.
/// </summary>
public static class FoodProductTemplates
{
    public const float DrumHeight = 1f;

    /// <summary>Value in whole kilograms, size, drum and label colours, in falling order of value.</summary>
    public static readonly (int Value, string Name, float Size, uint Drum, uint Label)[] Looks =
    [
        (150, "Product_GoldJuice", 1.5f, 0xF2B632, 0xFFF1C1),
        (60, "Product_BerryJuice", 1.3f, 0xB03A6F, 0xFFD1E3),
        (20, "Product_OrangeJuice", 1.1f, 0xF28C28, 0xFFF0D6),
        (0, "Product_AppleJuice", 0.9f, 0x7CC04B, 0xF1FFE6),
    ];

    /// <summary>
    /// Relies on the falling order of Looks, as the first entry not above the value wins: 60 gives
    /// the berry drum, 59 the orange one.
    /// </summary>
    public static Template For(int value, Template aura)
    {
        foreach (var look in Looks)
        {
            if (look.Value <= value)
            {
                return Create(look, aura);
            }
        }
        // Reached only by a negative value, since the last entry's 0 accepts the rest.
        return Create(Looks[^1], aura);
    }

    private static Template Create((int Value, string Name, float Size, uint Drum, uint Label) look, Template aura)
    {
        // Both materials are made here, outside the build delegate, so the copies built from one
        // template share them.
        var drum = new Material(look.Name, Color.FromHex(look.Drum));
        var label = new Material(look.Name + "Label", Color.FromHex(look.Label));
        return new Template(look.Name, (world, parent) => Build(world, parent, look.Name, look.Value, look.Size, drum, label, aura));
    }

    private static GameObject Build(World world, Transform? parent, string name, int value, float size, Material drum, Material label, Template aura)
    {
        var root = new GameObject(world, name, parent);
        root.Transform.LocalScale = new Vector3(size);
        var t = root.Transform;
        Shapes.Part(t, "Drum", PrimitiveMesh.Cylinder, drum, new(0f, DrumHeight / 2f, 0f), new(0.9f, DrumHeight, 0.9f));
        Shapes.Part(t, "Label", PrimitiveMesh.Cylinder, label, new(0f, DrumHeight * 0.5f, 0f), new(0.94f, 0.35f, 0.94f));
        Shapes.Part(t, "Lid", PrimitiveMesh.Cylinder, label, new(0f, DrumHeight + 0.04f, 0f), new(0.7f, 0.08f, 0.7f));
        var product = root.AddComponent<FinalProduct>();
        // This is the look's threshold, not the batch's weight; BarrelEmpty hands the actual price
        // to PressRide when the ride begins.
        product.value = value;
        product.auraTemplate = aura;
        product._rigidbody = root.AddComponent(new Rigidbody { IsKinematic = true });
        // Centred at half the drum's height, so the box stands on the root's origin as the drum
        // does.
        product._collider = root.AddComponent(new BoxCollider { Center = new(0f, DrumHeight / 2f, 0f), Size = new(0.9f, DrumHeight, 0.9f) });
        product._collider.Enabled = false;
        root.AddComponent<PressRide>();
        return root;
    }
}
