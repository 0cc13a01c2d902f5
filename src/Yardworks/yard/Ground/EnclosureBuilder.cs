/*
 * Puts an empty object at the lot's centre, copies the lot's three show days onto its Enclosure
 * component, and returns that component. Build works in coordinates relative to the centre, south
 * being negative Z, and has Side fill each straight run with posts and rails.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Yard.Ground;

/// <summary>A wooden fence around a lot: posts every few units and two rails a side, with a gap for a gate in the south side.</summary>
internal static class EnclosureBuilder
{
    public const float PostSpacing = 3.5f;
    public const float GateWidth = 4f;

    private static readonly Vector3 PostSize = new(0.4f, 2f, 0.4f);

    public static Enclosure Build(Transform parent, EnclosurePlan.Lot lot)
    {
        var fence = Empty(parent, nameof(Enclosure), lot.Center);
        var enclosure = fence.AddComponent<Enclosure>();
        enclosure.showDay = lot.ShowDay;
        enclosure.showSecondDay = lot.ShowSecondDay;
        enclosure.showThirdDay = lot.ShowThirdDay;

        var hx = lot.Size.X * 0.5f;
        var hz = lot.Size.Y * 0.5f;
        Side(fence.Transform, new Vector3(-hx, 0f, hz), new Vector3(hx, 0f, hz));
        Side(fence.Transform, new Vector3(-hx, 0f, -hz), new Vector3(-hx, 0f, hz));
        Side(fence.Transform, new Vector3(hx, 0f, -hz), new Vector3(hx, 0f, hz));
        // On a lot 16 wide the two south runs go from -8 to -2 and from 2 to 8. The lot must be
        // wider than GateWidth, or these runs reach outside it.
        Side(fence.Transform, new Vector3(-hx, 0f, -hz), new Vector3(-GateWidth * 0.5f, 0f, -hz));
        Side(fence.Transform, new Vector3(GateWidth * 0.5f, 0f, -hz), new Vector3(hx, 0f, -hz));
        return enclosure;
    }

    private static void Side(Transform fence, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        // This counts gaps, so the loop sets one post more: a 16-unit side gives 5 gaps of 3.2 and
        // 6 posts. The minimum of 1 avoids a zero divisor when both ends coincide.
        var posts = Math.Max(1, (int)MathF.Ceiling(length / PostSpacing));
        for (var i = 0; i <= posts; i++)
        {
            Part(fence, "Post", PrimitiveMesh.Box, GroundLook.Post, Vector3.Lerp(from, to, i / (float)posts) + new Vector3(0f, PostSize.Y * 0.5f, 0f), PostSize);
        }
        var middle = (from + to) * 0.5f;
        // A rail's length lies along Z, so yaw is measured from Z: 0 for a west or east side, 90
        // for the north one.
        var yaw = MathF.Atan2(to.X - from.X, to.Z - from.Z) * 180f / MathF.PI;
        Part(fence, "Rail", PrimitiveMesh.Box, GroundLook.Rail, middle + new Vector3(0f, 0.7f, 0f), new Vector3(0.15f, 0.25f, length), new Vector3(0f, yaw, 0f));
        Part(fence, "Rail", PrimitiveMesh.Box, GroundLook.Rail, middle + new Vector3(0f, 1.5f, 0f), new Vector3(0.15f, 0.25f, length), new Vector3(0f, yaw, 0f));
    }
}
