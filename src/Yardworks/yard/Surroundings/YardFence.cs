/*
 * Build pushes the ground's rectangle out by a gap and passes its four corners to Side in loop
 * order, each side starting where the last one ended. Side lays panels, posts and one collider
 * along a local Z axis turned toward the next corner. Each panel brings only the post at its
 * start, so the loop order is what closes every corner.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Surfaces;
using Yardworks.Yard.Layout;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Yard.Surroundings;

/// <summary>
/// A sheet-metal fence just outside the yard's edges: long panels with a post at every joint,
/// and one solid wall per side so the vehicle stays on the ground.
/// </summary>
public static class YardFence
{
    public const float Height = 2.2f;
    /// <summary>
    /// The collider is 0.5 thick and centred on the fence line, so its inner face lies 0.55 outside
    /// the ground's edge.
    /// </summary>
    public const float Gap = 0.8f;
    private const float PanelLength = 12f;
    private const float Thickness = 0.25f;

    public static GameObject Build(World world, Transform parent, YardGroundArea area, YardPalette palette)
    {
        var fence = new GameObject(world, "YardFence", parent);
        var panel = new Material("FencePanel", palette.Fence) { Texture = SurfaceTextures.Corrugation.Sprite, TextureScale = 0.5f, Bevel = 0.04f };
        var post = new Material("FencePost", palette.FencePost) { Texture = SurfaceTextures.WornPaint.Sprite, TextureScale = 0.8f, Bevel = 0.04f };
        var minX = area.MinX - Gap;
        var maxX = area.MaxX + Gap;
        var minZ = area.MinZ - Gap;
        var maxZ = area.MaxZ + Gap;
        Side(fence.Transform, panel, post, new(minX, 0f, minZ), new(maxX, 0f, minZ));
        Side(fence.Transform, panel, post, new(maxX, 0f, minZ), new(maxX, 0f, maxZ));
        Side(fence.Transform, panel, post, new(maxX, 0f, maxZ), new(minX, 0f, maxZ));
        Side(fence.Transform, panel, post, new(minX, 0f, maxZ), new(minX, 0f, minZ));
        return fence;
    }

    private static void Side(Transform fence, Material panel, Material post, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var length = along.Length();
        // Atan2 takes X first because yaw is measured from Z: a side running toward positive X
        // gets 90 degrees.
        var yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        var side = Empty(fence, "FenceSide", (from + to) * 0.5f, new(0f, yaw, 0f));
        side.AddComponent(new BoxCollider { Center = new(0f, Height * 0.5f, 0f), Size = new(Thickness * 2f, Height, length) });
        // Panels stretch or shrink to fill the side exactly: a length of 100 gives 8 panels of
        // 12.5, and a very short side still gets one.
        var panels = Math.Max(1, (int)MathF.Round(length / PanelLength));
        var each = length / panels;
        for (var i = 0; i < panels; i++)
        {
            var z = -length * 0.5f + each * (i + 0.5f);
            Part(side.Transform, "Panel", PrimitiveMesh.Box, panel, new(0f, Height * 0.5f, z), new(Thickness, Height, each));
            Part(side.Transform, "Post", PrimitiveMesh.Box, post, new(0f, Height * 0.55f, z - each * 0.5f), new(Thickness * 2f, Height * 1.1f, Thickness * 2f));
        }
    }
}
