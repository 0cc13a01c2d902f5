using System.Numerics;
using Raylib_cs;
using Yardworks.Engine.Rendering;

namespace Yardworks.Raylib;

/// <summary>
/// Blob shadows: a fan per shadow, dark in the middle and clear at the rim, so the edge is soft
/// without a texture. Drawn after the solid world with depth writes off, just above the ground,
/// so the things that cast them cover them and overlapping shadows do not cut each other.
/// </summary>
internal static class ShadowDrawer
{
    private const int Segments = 12;
    private const float Lift = 0.05f;
    private static readonly Vector2[] Rim = MakeRim();

    public static void Draw(RenderRegistry registry, in ViewCulling view)
    {
        var shadows = registry.Shadows;
        if (shadows.Count == 0)
        {
            return;
        }
        var lighting = registry.Lighting;
        var ground = lighting.GroundHeight + Lift;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        for (var i = 0; i < shadows.Count; i++)
        {
            shadows[i].Place(ground, out var centre, out var radius, out var darkness);
            if (!view.Sees(centre, radius))
            {
                continue;
            }
            Fan(centre, radius, lighting.ShadowStrength * darkness);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    private static void Fan(Vector3 centre, float radius, float alpha)
    {
        Rlgl.CheckRenderBatchLimit(Segments * 3);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Normal3f(0f, 0f, 0f);
        var middle = new Engine.Rendering.Color(0f, 0f, 0f, alpha);
        var rim = new Engine.Rendering.Color(0f, 0f, 0f, 0f);
        for (var s = 0; s < Segments; s++)
        {
            var a = Rim[s];
            var b = Rim[s + 1];
            ShadedBatch.SetColor(middle);
            ShadedBatch.Vertex(centre);
            ShadedBatch.SetColor(rim);
            ShadedBatch.Vertex(centre + new Vector3(a.X * radius, 0f, a.Y * radius));
            ShadedBatch.Vertex(centre + new Vector3(b.X * radius, 0f, b.Y * radius));
        }
        Rlgl.End();
    }

    private static Vector2[] MakeRim()
    {
        var rim = new Vector2[Segments + 1];
        for (var s = 0; s <= Segments; s++)
        {
            // Counter-clockwise seen from below in the world, which is from above once mirrored in Z.
            var angle = s * MathF.Tau / Segments;
            rim[s] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return rim;
    }
}
