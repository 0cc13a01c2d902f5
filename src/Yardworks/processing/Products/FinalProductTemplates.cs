using System.Numerics;
using Yardworks.Core.Assets;
using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Surfaces;

namespace Yardworks.Processing.Products;

/// <summary>
/// The metal products, bigger and brighter the more a batch weighs, and even the least of them big
/// enough to follow with the eye from the press to the pad: a batch takes the look of the
/// largest value below its weight. Each is a pressed block bound by two bands and a strap over the top, on a body that
/// stays kinematic, with its box off, until released.
/// </summary>
public static class FinalProductTemplates
{
    /// <summary>Value in whole kilograms, size and colours, in falling order of value.</summary>
    public static readonly (int Value, string Name, float Size, uint Block, uint Band)[] Looks =
    [
        (400, "Product_GoldBale", 2.4f, 0xF2B632, 0xB07A12),
        (150, "Product_CopperBale", 2.05f, 0xC8743A, 0x8A4A22),
        (60, "Product_SteelBlock", 1.75f, 0x6F8FAF, 0x3F566E),
        (20, "Product_IronBlock", 1.5f, 0x8C8F94, 0x55585D),
        (0, "Product_ScrapBrick", 1.25f, 0x9C5B3B, 0x5E3422),
    ];

    /// <summary>Height of the block before its size; the body's box covers it.</summary>
    public const float BlockHeight = 0.8f;

    public static List<FinalProductTemplate> Create(Template aura)
    {
        var templates = new List<FinalProductTemplate>(Looks.Length);
        foreach (var look in Looks)
        {
            var block = new Material(look.Name, Color.FromHex(look.Block)) { Texture = SurfaceTextures.ScratchedMetal.Sprite, Bevel = 0.04f };
            var band = new Material(look.Name + "Band", Color.FromHex(look.Band));
            var (value, name, size) = (look.Value, look.Name, look.Size);
            templates.Add(new FinalProductTemplate(value, new Template(name, (world, parent) => Build(world, parent, name, value, size, block, band, aura))));
        }
        return templates;
    }

    private static GameObject Build(World world, Transform? parent, string name, int value, float size, Material block, Material band, Template aura)
    {
        var root = new GameObject(world, name, parent);
        root.Transform.LocalScale = new Vector3(size);
        var t = root.Transform;
        Shapes.Part(t, "Block", PrimitiveMesh.Box, block, new(0f, BlockHeight / 2f, 0f), new(1f, BlockHeight, 1f));
        Shapes.Part(t, "BandLow", PrimitiveMesh.Box, band, new(0f, BlockHeight * 0.25f, 0f), new(1.04f, 0.1f, 1.04f));
        Shapes.Part(t, "BandHigh", PrimitiveMesh.Box, band, new(0f, BlockHeight * 0.75f, 0f), new(1.04f, 0.1f, 1.04f));
        Shapes.Part(t, "Strap", PrimitiveMesh.Box, band, new(0f, BlockHeight / 2f, 0f), new(0.12f, BlockHeight + 0.04f, 1.04f));
        root.AddComponent(new BlobShadow { Radius = 0.7f });
        var product = root.AddComponent<FinalProduct>();
        product.value = value;
        product.auraTemplate = aura;
        product._rigidbody = root.AddComponent(new Rigidbody { IsKinematic = true });
        product._collider = root.AddComponent(new BoxCollider { Center = new(0f, BlockHeight / 2f, 0f), Size = new(1f, BlockHeight, 1f) });
        product._collider.Enabled = false;
        return root;
    }
}
