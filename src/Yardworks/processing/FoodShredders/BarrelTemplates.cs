using System.Numerics;
using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Surfaces;
using Yardworks.Processing.Products;

namespace Yardworks.Processing.FoodShredders;

/// <summary>
/// The empty barrels, one per product look: a larger batch takes a larger barrel that fills longer
/// and becomes a richer product. The last entry has the lowest value and is the default.
/// </summary>
public static class BarrelTemplates
{
    /// <summary>Batch value, fill duration (ten times the seconds), size and colour, in falling order of value.</summary>
    public static readonly (int Value, float FillDuration, float Size, uint Color)[] Looks =
    [
        (150, 45f, 1.4f, 0x5D6B7A),
        (60, 40f, 1.25f, 0x6C7A89),
        (20, 35f, 1.1f, 0x7B8898),
        (0, 30f, 1f, 0x8A97A6),
    ];

    public const float BarrelHeight = 1.1f;

    public static List<BarrelTemplate> Create()
    {
        var aura = AuraTemplate.Create();
        var barrels = new List<BarrelTemplate>(Looks.Length);
        foreach (var look in Looks)
        {
            var product = FoodProductTemplates.For(look.Value, aura);
            var steel = new Material("Barrel" + look.Value, Color.FromHex(look.Color)) { Texture = SurfaceTextures.WornPaint.Sprite };
            var (value, fill, size) = (look.Value, look.FillDuration, look.Size);
            barrels.Add(new BarrelTemplate(value, new Template("BarrelEmpty_" + value, (world, parent) => Build(world, parent, value, fill, size, steel, product))));
        }
        return barrels;
    }

    private static readonly Material Inside = new("BarrelInside", Color.FromHex(0x22262B));

    private static GameObject Build(World world, Transform? parent, int value, float fill, float size, Material steel, Template product)
    {
        var root = new GameObject(world, "BarrelEmpty_" + value, parent);
        root.Transform.LocalScale = new Vector3(size);
        var t = root.Transform;
        Shapes.Part(t, "Drum", PrimitiveMesh.Cylinder, steel, new(0f, BarrelHeight / 2f, 0f), new(0.9f, BarrelHeight, 0.9f));
        Shapes.Part(t, "RimLow", PrimitiveMesh.Cylinder, steel, new(0f, 0.3f, 0f), new(0.96f, 0.08f, 0.96f));
        Shapes.Part(t, "RimHigh", PrimitiveMesh.Cylinder, steel, new(0f, 0.8f, 0f), new(0.96f, 0.08f, 0.96f));
        Shapes.Part(t, "Opening", PrimitiveMesh.Cylinder, Inside, new(0f, BarrelHeight + 0.005f, 0f), new(0.78f, 0.02f, 0.78f));
        var barrel = root.AddComponent<BarrelEmpty>();
        barrel._value = value;
        barrel._fillDuration = fill;
        barrel.finalProduct = product;
        return root;
    }
}
