/*
 * Checks how a camera maps world points to screen pixels and back, and how it turns a pointer
 * position into a ray. MakeCamera builds a fresh world with a 540 by 960 screen and one posed
 * camera; the tests project a point and compare the result with known geometry or with the point
 * they started from. The convention they pin down is x to the right, y downward from the top edge,
 * and z as depth in front of the camera.
 */
using System.Numerics;
using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.Tests.Rendering;

public class CameraTests
{
    private static readonly Vector2 Screen = new(540f, 960f);

    private static Camera MakeCamera(Vector3 position, Vector3 euler, float fov = 60f)
    {
        var world = new World(new WorldOptions { RethrowErrors = true });
        // The centre checks halve this same size, which puts the middle of the view at pixel (270,
        // 480).
        RenderRegistry.Of(world).ScreenSize = Screen;
        var go = new GameObject(world, "Camera");
        go.Transform.Position = position;
        go.Transform.LocalEulerAngles = euler;
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = fov;
        return camera;
    }

    [Theory]
    [InlineData(0f, 0f, -10f, 0f, 0f, 0f, 3f, 2f, 5f)]
    [InlineData(0f, 20f, -15f, 50f, 0f, 0f, -4f, 0f, 6f)]
    [InlineData(5f, 12f, 3f, 60f, 135f, 0f, 1f, 0.5f, -4f)]
    [InlineData(-8f, 3f, 2f, 10f, -70f, 20f, -20f, 1f, 5f)]
    public void World_to_screen_and_back_returns_the_same_point(float cx, float cy, float cz, float pitch, float yaw, float roll, float px, float py, float pz)
    {
        var camera = MakeCamera(new Vector3(cx, cy, cz), new Vector3(pitch, yaw, roll));
        var point = new Vector3(px, py, pz);
        Assert.True(camera.IsInFront(point));

        var screen = camera.WorldToScreenPoint(point);
        var back = camera.ScreenToWorldPoint(screen);
        Assert.True(Vector3.Distance(point, back) < 1e-3f, $"{point} came back as {back}");

        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        // The dot product is the distance along the ray only when the direction has unit length,
        // so a direction that is not normalised would fail the next check too.
        var along = Vector3.Dot(point - ray.Origin, ray.Direction);
        Assert.True(Vector3.Distance(ray.GetPoint(along), point) < 1e-3f, "the pointer ray must pass through the point");
    }

    [Fact]
    public void Looking_along_plus_z_right_is_right_and_up_is_up()
    {
        var camera = MakeCamera(new Vector3(0f, 0f, -10f), Vector3.Zero);

        var centre = camera.WorldToScreenPoint(Vector3.Zero);
        var right = camera.WorldToScreenPoint(new Vector3(1f, 0f, 0f));
        var up = camera.WorldToScreenPoint(new Vector3(0f, 1f, 0f));

        Assert.Equal(Screen.X / 2f, centre.X, 3);
        Assert.Equal(Screen.Y / 2f, centre.Y, 3);
        // The z of a screen point is depth along the view: from z = -10 to the origin that is 10.
        Assert.Equal(10f, centre.Z, 3);
        Assert.True(right.X > centre.X);
        Assert.True(up.Y < centre.Y, "screen y grows downward");
    }

    [Fact]
    public void A_point_at_the_top_edge_of_the_view_lands_on_the_top_pixel_row()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero, fov: 90f);
        // With a 90° vertical view, y = z is exactly the upper edge.
        var top = camera.WorldToScreenPoint(new Vector3(0f, 5f, 5f));
        Assert.Equal(0f, top.Y, 3);
    }

    [Fact]
    public void The_pointer_ray_from_a_tilted_camera_hits_the_ground_under_the_pointer()
    {
        // A positive pitch tilts the view downward, so the ray can meet the plane y = 0 in front
        // of the camera.
        var camera = MakeCamera(new Vector3(0f, 20f, -15f), new Vector3(50f, 0f, 0f));
        var ground = new Vector3(3f, 0f, 4f);
        var screen = camera.WorldToScreenPoint(ground);

        Assert.True(camera.ScreenPointToRay(new Vector2(screen.X, screen.Y)).IntersectHorizontalPlane(0f, out var hit));
        Assert.True(Vector3.Distance(ground, hit) < 1e-3f);
    }
}
