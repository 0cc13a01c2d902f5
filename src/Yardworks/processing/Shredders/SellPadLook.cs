using System.Numerics;
using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Surfaces;

namespace Yardworks.Processing.Shredders;

/// <summary>The selling pad at the end of a shredder line: green with a lighter panel, a big coin painted on it and low rims.</summary>
internal static class SellPadLook
{
    private static readonly Material Base = new("SellPad", Color.FromHex(0x2E8B3C)) { Texture = SurfaceTextures.Concrete.Sprite, TextureScale = 0.5f, Bevel = 0.05f };
    private static readonly Material Panel = new("SellPanel", Color.FromHex(0x43C257)) { Texture = SurfaceTextures.WornPaint.Sprite, TextureScale = 0.5f, Bevel = 0.04f };
    private static readonly Material Coin = new("SellCoin", Color.FromHex(0xFFC629));
    private static readonly Material CoinFace = new("SellCoinFace", Color.FromHex(0xE39A14));
    private static readonly Material Rim = new("SellRim", Color.FromHex(0x2B2B2B)) { Texture = SurfaceTextures.ScratchedMetal.Sprite, Bevel = 0.02f };

    /// <summary>Paints a pad of <paramref name="size"/> on the ground <paramref name="ground"/> below the volume's centre; the rims leave the near side open.</summary>
    public static void Paint(Transform sell, Vector3 size, float ground)
    {
        Shapes.Part(sell, "Pad", PrimitiveMesh.Box, Base, new(0f, ground + 0.03f, 0f), new(size.X, 0.06f, size.Z));
        Shapes.Part(sell, "Panel", PrimitiveMesh.Box, Panel, new(0f, ground + 0.035f, 0f), new(size.X - 0.8f, 0.07f, size.Z - 0.8f));
        var coin = MathF.Min(size.X, size.Z) * 0.6f;
        Shapes.Part(sell, "Coin", PrimitiveMesh.Cylinder, Coin, new(0f, ground + 0.08f, 0f), new(coin, 0.04f, coin));
        Shapes.Part(sell, "CoinFace", PrimitiveMesh.Cylinder, CoinFace, new(0f, ground + 0.09f, 0f), new(coin * 0.7f, 0.04f, coin * 0.7f));
        Shapes.Part(sell, "CoinMark", PrimitiveMesh.Box, Coin, new(0f, ground + 0.1f, 0f), new(coin * 0.14f, 0.04f, coin * 0.45f));
        var rimY = ground + 0.2f;
        Shapes.Part(sell, "RimLeft", PrimitiveMesh.Box, Rim, new(-size.X / 2f, rimY, 0f), new(0.25f, 0.4f, size.Z));
        Shapes.Part(sell, "RimRight", PrimitiveMesh.Box, Rim, new(size.X / 2f, rimY, 0f), new(0.25f, 0.4f, size.Z));
        Shapes.Part(sell, "RimEnd", PrimitiveMesh.Box, Rim, new(0f, rimY, size.Z / 2f), new(size.X, 0.4f, 0.25f));
    }
}
