using System.Numerics;
using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Processing.Products;

/// <summary>
/// The coin of a sale: a gold disc standing on its edge and, on the coin's own
/// object, its picture for the canvas, hidden until the coin jumps into the interface.
/// </summary>
public static class CoinTemplate
{
    /// <summary>Size of the picture before the coin's interface scale.</summary>
    public static readonly Vector2 IconSize = new(300f, 300f);

    public static Template Create()
    {
        var gold = new Material("CoinGold", Color.FromHex(0xFFC93C));
        var rim = new Material("CoinRim", Color.FromHex(0xC98A12));
        return new Template("Coin", (world, parent) =>
        {
            var root = new GameObject(world, "Coin", parent);
            var body = Shapes.Part(root.Transform, "Body", PrimitiveMesh.Cylinder, rim, Vector3.Zero, new(1.3f, 0.22f, 1.3f), new(90f, 0f, 0f));
            Shapes.Part(body.Transform, "Face", PrimitiveMesh.Cylinder, gold, Vector3.Zero, new(1.05f, 0.26f, 1.05f));
            var icon = root.AddComponent(new Image { Sprite = ProceduralSprites.Coin(), RaycastTarget = false });
            icon.RectTransform.SizeDelta = IconSize;
            icon.Enabled = false;
            var coin = root.AddComponent<Coin>();
            coin.icon = icon;
            coin.body = body;
            return root;
        });
    }
}
