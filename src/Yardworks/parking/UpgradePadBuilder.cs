using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Parking;

/// <summary>
/// The painted upgrade pad: a kerb, a hazard-striped border and a blue panel with a big white
/// up arrow, so it reads as the place to drive onto from anywhere in the yard.
/// </summary>
internal static class UpgradePadBuilder
{
    public const float PadSize = 6f;

    public static void Paint(Transform pad, ParkingLook look)
    {
        Shapes.Part(pad, "Kerb", PrimitiveMesh.Box, look.Post, new(0f, 0.04f, 0f), new(PadSize + 0.4f, 0.08f, PadSize + 0.4f));
        Shapes.Part(pad, "Border", PrimitiveMesh.Box, look.Hazard, new(0f, 0.06f, 0f), new(PadSize, 0.12f, PadSize));
        Shapes.Part(pad, "Panel", PrimitiveMesh.Box, look.PadPanel, new(0f, 0.07f, 0f), new(PadSize - 1.2f, 0.14f, PadSize - 1.2f));
        Shapes.Part(pad, "Inset", PrimitiveMesh.Box, look.PadInset, new(0f, 0.075f, 0f), new(PadSize - 1.9f, 0.15f, PadSize - 1.9f));
        // The arrow points up the screen (+Z), where the camera looks.
        Shapes.Part(pad, "ArrowShaft", PrimitiveMesh.Box, look.Paint, new(0f, 0.08f, -0.55f), new(0.9f, 0.16f, 1.6f));
        Shapes.Part(pad, "ArrowHead", PrimitiveMesh.Cone, look.Paint, new(0f, 0.16f, 0.75f), new(2.3f, 1.3f, 0.02f), new(90f, 0f, 0f));
    }
}
