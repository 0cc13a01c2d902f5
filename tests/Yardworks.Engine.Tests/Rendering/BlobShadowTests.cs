/*
 * Checks how a blob shadow is placed on the ground and when it is listed in the render registry,
 * plus one rule of the scene lighting. MakeShadow builds a separate world for each shadow; the
 * tests then call Place with a ground height and compare the position, radius and darkness it
 * returns.
 */
using System.Numerics;
using Yardworks.Engine.Rendering;

namespace Yardworks.Engine.Tests.Rendering;

public class BlobShadowTests
{
    private static BlobShadow MakeShadow(Vector3 position, float scale = 1f)
    {
        var world = new World(new WorldOptions { RethrowErrors = true });
        var go = new GameObject(world, "Prop");
        go.Transform.Position = position;
        go.Transform.LocalScale = new Vector3(scale);
        return go.AddComponent(new BlobShadow { Radius = 0.5f, Offset = new Vector3(1f, 2f, 0f) });
    }

    [Fact]
    public void A_lifted_object_keeps_its_shadow_on_the_ground_wider_and_fainter()
    {
        var standing = MakeShadow(new Vector3(3f, 0f, 4f));
        var lifted = MakeShadow(new Vector3(3f, 8f, 4f));

        standing.Place(0.25f, out var low, out var lowRadius, out var lowDarkness);
        lifted.Place(0.25f, out var high, out var highRadius, out var highDarkness);

        // The offset's 1 on top of x 3 gives 4; y is the ground height passed in, whether the
        // object stands at 0 or 8.
        Assert.Equal(new Vector3(4f, 0.25f, 4f), low);
        Assert.Equal(new Vector3(4f, 0.25f, 4f), high);
        Assert.True(highRadius > lowRadius);
        Assert.True(highDarkness < lowDarkness);
        Assert.InRange(lowDarkness, 0f, 1f);
    }

    [Fact]
    public void The_shadow_scales_with_its_object_and_joins_the_registry_while_enabled()
    {
        var shadow = MakeShadow(Vector3.Zero, scale: 2f);
        shadow.Place(0f, out _, out var radius, out _);
        // Scale 2 puts the offset's centre 4 units up, which widens the shadow a little too.
        Assert.True(radius >= 1f);

        var shadows = RenderRegistry.Of(shadow.World).Shadows;
        // The count can be exact because MakeShadow's world holds just this one shadow.
        Assert.Equal(1, shadows.Count);
        shadow.Enabled = false;
        Assert.Equal(0, shadows.Count);
    }

    [Fact]
    public void A_zero_sun_direction_keeps_the_last_one()
    {
        var lighting = new SceneLighting { TowardSun = new Vector3(0f, 2f, 0f) };
        // The first value was normalised from length 2 to 1. A zero vector has no direction to
        // normalise, so the setter must leave the old one in place.
        lighting.TowardSun = Vector3.Zero;
        Assert.Equal(Vector3.UnitY, lighting.TowardSun);
    }
}
