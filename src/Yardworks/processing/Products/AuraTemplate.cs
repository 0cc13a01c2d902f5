/*
 * Builds the glow that a product takes from the pool on release; it stands still until the product
 * calls SetScaleAni.
 */
using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Processing.Products;

/// <summary>The glow column around a released product.</summary>
public static class AuraTemplate
{
    public static Template Create()
    {
        var glow = new Material("ProductAura", Color.FromHex(0xFFF1A8, 0.35f)) { Unlit = true };
        return new Template("ProductAura", (world, parent) =>
        {
            var root = new GameObject(world, "ProductAura", parent);
            // The pulse scales the root, so this child's centre moves too: at 0.6 it drops to
            // 0.36.
            Shapes.Part(root.Transform, "Glow", PrimitiveMesh.Cylinder, glow, new(0f, 0.6f, 0f), new(1.5f, 1.2f, 1.5f));
            root.AddComponent<FinalProductAura>();
            return root;
        });
    }
}
