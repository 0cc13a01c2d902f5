/*
 * Paints one frame of the 3D world from a RenderRegistry: still yard, moving shapes, shadows,
 * particles, then trails. One ViewCulling, built from the main camera, decides which moving shapes
 * and shadows are worth submitting. InstancedShapes collects instances until its Draw is called,
 * while ShadedBatch takes the shapes it turns down and the trail quads.
 */
using System.Numerics;
using Raylib_cs;
using Yardworks.Engine.Rendering;
using Yardworks.Raylib.Scene;
using EngineCamera = Yardworks.Engine.Rendering.Camera;

namespace Yardworks.Raylib;

/// <summary>
/// Draws the world through the main camera, in sun and sky light: the still yard from meshes kept
/// on the GPU, the moving primitives in view instanced, the blob shadows on the ground, particles
/// as small instanced cubes, trails and scrolling patterns through the batch.
/// </summary>
internal static class SceneDrawer
{
    private static readonly Raylib_cs.Color NoCameraColor = new(40, 44, 52, 255);

    public static void Draw(RenderRegistry registry)
    {
        var camera = registry.MainCamera;
        if (camera is null)
        {
            Raylib_cs.Raylib.ClearBackground(NoCameraColor);
            return;
        }
        Raylib_cs.Raylib.ClearBackground(camera.ClearColor.ToRaylib());
        // Set before BeginMode3D, which builds its projection from these planes.
        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        Raylib_cs.Raylib.BeginMode3D(ToRaylib(camera));
        LitShader.Begin(registry.Lighting);
        var view = new ViewCulling(camera);
        var still = registry.Still;
        still.Update(registry.Meshes);
        StillYardDrawer.Draw(still, view);
        var moving = still.Moving;
        for (var i = 0; i < moving.Count; i++)
        {
            var renderer = moving[i];
            var toWorld = renderer.LocalToWorld;
            // A culled shape is never offered to TryAdd; one in view that TryAdd refuses goes
            // through the batch instead.
            if (view.Sees(toWorld) && !InstancedShapes.TryAdd(renderer, toWorld))
            {
                ShadedBatch.Primitive(renderer, toWorld);
            }
        }
        // Solids must be in the depth buffer before the shadows, which write no depth and rely on
        // it to be covered.
        InstancedShapes.Draw();
        ShadowDrawer.Draw(registry, view);
        for (var i = 0; i < registry.Particles.Count; i++)
        {
            AddParticles(registry.Particles[i]);
        }
        // Particles were queued after the first instanced draw, so they need their own.
        InstancedShapes.Draw();
        Rlgl.DisableBackfaceCulling();
        for (var i = 0; i < registry.Trails.Count; i++)
        {
            DrawTrail(registry.Trails[i]);
        }
        // Culling applies when the batch is drawn, so flush before turning it back on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        LitShader.End();
        Raylib_cs.Raylib.EndMode3D();
    }

    /// <summary>Frees what the drawing loaded; call before the window closes.</summary>
    public static void Unload()
    {
        StillYardDrawer.Unload();
        InstancedShapes.Unload();
        SceneTextures.Unload();
        LitShader.Unload();
    }

    private static Camera3D ToRaylib(EngineCamera camera)
    {
        var t = camera.Transform;
        var position = t.Position;
        // Camera3D wants a target point, not a direction, hence position plus forward.
        return new Camera3D(Convert.Mirror(position), Convert.Mirror(position + t.Forward), Convert.Mirror(t.Up), camera.FieldOfView, CameraProjection.Perspective);
    }

    private static void AddParticles(ParticleEffect effect)
    {
        var particles = effect.Alive;
        for (var i = 0; i < particles.Length; i++)
        {
            ref readonly var p = ref particles[i];
            // Scale comes first, so a size of 0.2 at (5, 1, 0) stays there; the reverse order
            // would move it to (1, 0.2, 0).
            var m = Matrix4x4.CreateScale(effect.SizeOf(p)) * Matrix4x4.CreateTranslation(p.Position);
            InstancedShapes.Add(PrimitiveMesh.Box, null, new ShapeInstance(m, effect.ColorOf(p), unlit: true, textureScale: 1f));
        }
    }

    private static void DrawTrail(TrailRenderer trail)
    {
        if (trail.PointCount < 2)
        {
            return;
        }
        var half = trail.Width * 0.5f;
        for (var i = 0; i + 1 < trail.PointCount; i++)
        {
            var a = trail.GetPoint(i);
            var b = trail.GetPoint(i + 1);
            var along = b - a;
            // Coincident points give no direction, and normalising a zero vector yields NaN. The
            // limit is squared: 1e-10 means a distance of 0.00001.
            if (along.LengthSquared() < 1e-10f)
            {
                continue;
            }
            // Horizontal and square to the segment: width 0.4 running along +Z gives (0.2, 0, 0).
            var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along)) * half;
            // Age 0 gives StartColor and age 1 EndColor; point i colours its whole segment.
            var color = Engine.Rendering.Color.Lerp(trail.EndColor, trail.StartColor, 1f - trail.GetAge01(i));
            ShadedBatch.Quad(a - side, b - side, b + side, a + side, color, unlit: true);
        }
    }
}
