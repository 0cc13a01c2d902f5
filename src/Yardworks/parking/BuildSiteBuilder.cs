/*
 * Assembles a scene object from box primitives under the given parent and returns it switched off;
 * Parking.SetBuildPos later shows or hides it and tweens it between the hidden and assembling
 * poses.
 */
using Yardworks.Core.Looks;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Parking;

/// <summary>The build object: a scaffold with crates where the blender is being assembled. Hidden until a day needs it.</summary>
internal static class BuildSiteBuilder
{
    public static GameObject Build(World world, Transform parent, ParkingLook look)
    {
        var build = new GameObject(world, "Build", parent);
        build.Transform.LocalPosition = Parking.BuildHiddenPosition;
        build.Transform.LocalEulerAngles = Parking.BuildHiddenRotation;
        var t = build.Transform;
        for (var corner = 0; corner < 4; corner++)
        {
            // The index's parity picks the x side and its half picks the z side: corners 0 to 3
            // give (-3.2, -3.2), (3.2, -3.2), (-3.2, 3.2) and (3.2, 3.2).
            var x = corner % 2 == 0 ? -3.2f : 3.2f;
            var z = corner < 2 ? -3.2f : 3.2f;
            Shapes.Part(t, "Pole" + corner, PrimitiveMesh.Box, look.Scaffold, new(x, 2.5f, z), new(0.3f, 5f, 0.3f));
        }
        Shapes.Part(t, "BeamFront", PrimitiveMesh.Box, look.Scaffold, new(0f, 5f, -3.2f), new(6.7f, 0.3f, 0.3f));
        Shapes.Part(t, "BeamBack", PrimitiveMesh.Box, look.Scaffold, new(0f, 5f, 3.2f), new(6.7f, 0.3f, 0.3f));
        Shapes.Part(t, "CrateBig", PrimitiveMesh.Box, look.Crate, new(-1.2f, 0.7f, 0.8f), new(1.4f, 1.4f, 1.4f));
        Shapes.Part(t, "CrateSmall", PrimitiveMesh.Box, look.Crate, new(1.3f, 0.45f, -0.6f), new(0.9f, 0.9f, 0.9f), new(0f, 25f, 0f));
        // Deactivated only once its parts are attached; SetBuildPos activates it from day 2 while
        // vehicle parts are still missing.
        build.SetActive(false);
        return build;
    }
}
