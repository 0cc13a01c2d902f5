/*
 * Scatters scenery around the yard from a seed: Build draws candidate places, drops those too
 * close to an earlier prop, and hands each remaining one to a builder that assembles it from
 * primitives in the prop's local space. One Random runs through placement, heading, choice of prop
 * and the builders' own variations, so adding, removing or reordering a draw changes the props
 * that follow. Materials that depend on the palette are made once per Build in PropLooks and
 * shared by its props, while tyre and steel are shared by all yards.
 */
using System.Numerics;
using Yardworks.Engine;
using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Surfaces;
using Yardworks.Yard.Layout;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Yard.Surroundings;

/// <summary>
/// What stands around the yard beyond its fence, so the yard is a place: scrap piles, shipping
/// containers, stacked tyres, sheds and a gantry crane. Few primitives each, since every one costs
/// a draw; they only look, and nothing touches them.
/// </summary>
public static class YardProps
{
    private const float Near = 4f;
    private const float Far = 28f;
    private const float Spacing = 7f;
    /// <summary>
    /// Least distance between the centres of two props; their sizes and headings are not
    /// considered.
    /// </summary>
    private const float Clearance = 4.5f;

    private static readonly Material Tyre = new("PropTyre", Color.FromHex(0x2E2C2B)) { Texture = SurfaceTextures.Tread.Sprite };
    private static readonly Material Steel = new("PropSteel", Color.FromHex(0x5E656B)) { Texture = SurfaceTextures.ScratchedMetal.Sprite, TextureScale = 0.5f, Bevel = 0.03f };

    public static GameObject Build(World world, Transform parent, YardGroundArea area, YardPalette palette, int seed)
    {
        var holder = new GameObject(world, "YardSurroundings", parent);
        var looks = new PropLooks(palette);
        var random = new Random(seed);
        var perimeter = 2f * (area.Size.X + area.Size.Z);
        var placed = new List<Vector3>();
        // One candidate per 7 units of perimeter: a ground of 80 by 60 has a perimeter of 280 and
        // gets 40 tries. Crowded candidates are not drawn again, so this is an upper limit on the
        // props.
        for (var i = 0; i < (int)(perimeter / Spacing); i++)
        {
            var at = YardRing.Around(random, area, Near, Far);
            if (Crowded(placed, at))
            {
                // Skipping here also skips the heading and kind draws, so a different Clearance
                // alters the later props too, not just the dropped ones.
                continue;
            }
            placed.Add(at);
            // A quarter turn plus up to 10 degrees either way, so props look roughly aligned but
            // not ruled: draws of 2 and 0.75 give 180 + 15 - 10 = 185.
            var prop = Empty(holder.Transform, "Prop", at, new(0f, random.Next(0, 4) * 90f + (float)random.NextDouble() * 20f - 10f, 0f)).Transform;
            // Six equally likely draws for five props; scrap piles own two of them and so come up
            // twice as often as each other kind.
            switch (random.Next(0, 6))
            {
                case 0:
                case 1:
                    ScrapPile(prop, looks, random);
                    break;
                case 2:
                    Container(prop, looks, random);
                    break;
                case 3:
                    Tyres(prop, random);
                    break;
                case 4:
                    Shed(prop, looks);
                    break;
                default:
                    Gantry(prop, looks);
                    break;
            }
        }
        return holder;
    }

    /// <summary>
    /// Compares squared distances to avoid a root: 4 units apart gives 16, below 20.25, and is
    /// crowded, while exactly 4.5 is accepted.
    /// </summary>
    private static bool Crowded(List<Vector3> placed, Vector3 at)
    {
        foreach (var other in placed)
        {
            if (Vector3.DistanceSquared(other, at) < Clearance * Clearance)
            {
                return true;
            }
        }
        return false;
    }

    private static void ScrapPile(Transform t, PropLooks looks, Random random)
    {
        Part(t, "Heap", PrimitiveMesh.Cone, looks.Scrap, new(0f, 0.9f, 0f), new(4.2f, 1.8f, 3.6f));
        Part(t, "Slab", PrimitiveMesh.Box, looks.Rust, new(0.6f, 1.2f, 0.2f), new(2.2f, 0.35f, 1.2f), new(12f, 25f, -18f));
        Roll(t, "Drum", looks.Rust, new(-1.4f, 0.5f, 0.8f), 1f, 1.4f);
        // Half of the piles get the door; the draw is made either way.
        if (random.Next(0, 2) == 0)
        {
            Part(t, "Door", PrimitiveMesh.Box, looks.Scrap, new(-0.3f, 1.6f, -0.6f), new(1.6f, 0.15f, 1f), new(-25f, 60f, 10f));
        }
    }

    /// <summary>
    /// Needs at least one container colour in the palette, as the first draw indexes the array
    /// directly.
    /// </summary>
    private static void Container(Transform t, PropLooks looks, Random random)
    {
        var paint = looks.Containers[random.Next(0, looks.Containers.Length)];
        Part(t, "Box", PrimitiveMesh.Box, paint, new(0f, 1.3f, 0f), new(2.6f, 2.6f, 6f));
        // The box ends at z 3, so this thin slab sticks out 0.05 and stays visible in front of it.
        Part(t, "Doors", PrimitiveMesh.Box, Steel, new(0f, 1.3f, 3.02f), new(2.3f, 2.3f, 0.06f));
        // One container in three carries a second, centred at 3.9 because the lower one's top is
        // at 2.6 and half a box is 1.3.
        if (random.Next(0, 3) == 0)
        {
            Part(t, "Stacked", PrimitiveMesh.Box, looks.Containers[(random.Next(1, looks.Containers.Length) + 1) % looks.Containers.Length], new(0f, 3.9f, 0.4f), new(2.6f, 2.6f, 6f), new(0f, 6f, 0f));
        }
    }

    private static void Tyres(Transform t, Random random)
    {
        // Two to four tyres, as the upper bound of Next is exclusive. Each sits 0.42 above the
        // last, just over its 0.4 thickness, and 0.06 further sideways, so the stack leans.
        var stack = 2 + random.Next(0, 3);
        for (var i = 0; i < stack; i++)
        {
            Part(t, "Tyre", PrimitiveMesh.Cylinder, Tyre, new(i * 0.06f, 0.22f + i * 0.42f, 0f), new(1.3f, 0.4f, 1.3f));
        }
        Part(t, "Tyre", PrimitiveMesh.Cylinder, Tyre, new(1.5f, 0.22f, 0.3f), new(1.3f, 0.4f, 1.3f));
    }

    private static void Shed(Transform t, PropLooks looks)
    {
        Part(t, "Walls", PrimitiveMesh.Box, looks.Shed, new(0f, 1.4f, 0f), new(5f, 2.8f, 4f));
        // The two slabs tilt in opposite directions and overlap slightly at x 0 to form the ridge;
        // changing the width, tilt or offset of one needs the same change in the other, or the
        // ridge opens.
        Part(t, "RoofLeft", PrimitiveMesh.Box, looks.Roof, new(-1.25f, 3.2f, 0f), new(2.9f, 0.2f, 4.4f), new(0f, 0f, 22f));
        Part(t, "RoofRight", PrimitiveMesh.Box, looks.Roof, new(1.25f, 3.2f, 0f), new(2.9f, 0.2f, 4.4f), new(0f, 0f, -22f));
        Part(t, "Door", PrimitiveMesh.Box, Steel, new(0f, 1f, -2.02f), new(1.4f, 2f, 0.06f));
    }

    private static void Gantry(Transform t, PropLooks looks)
    {
        Part(t, "LegLeft", PrimitiveMesh.Box, looks.Rust, new(-3f, 3f, 0f), new(0.5f, 6f, 0.5f));
        Part(t, "LegRight", PrimitiveMesh.Box, looks.Rust, new(3f, 3f, 0f), new(0.5f, 6f, 0.5f));
        // The beam's underside is at 5.9, sinking 0.1 into the legs, whose tops are at 6, so no
        // gap shows.
        Part(t, "Beam", PrimitiveMesh.Box, looks.Rust, new(0f, 6.2f, 0f), new(7f, 0.6f, 0.7f));
        Part(t, "Hook", PrimitiveMesh.Box, Steel, new(0.8f, 5f, 0f), new(0.6f, 0.6f, 0.6f));
    }

    private sealed class PropLooks(YardPalette palette)
    {
        public Material Scrap { get; } = new("PropScrap", palette.Scrap) { Texture = SurfaceTextures.Rust.Sprite, TextureScale = 0.4f };
        public Material Rust { get; } = new("PropRust", palette.Rust) { Texture = SurfaceTextures.Rust.Sprite, TextureScale = 0.5f, Bevel = 0.05f };
        public Material Shed { get; } = new("PropShed", palette.Shed) { Texture = SurfaceTextures.Corrugation.Sprite, TextureScale = 0.5f, Bevel = 0.06f };
        public Material Roof { get; } = new("PropRoof", palette.Roof) { Texture = SurfaceTextures.Corrugation.Sprite, TextureScale = 0.5f, Bevel = 0.03f };
        /// <summary>
        /// Filled once at construction and kept in the palette's order, so containers of one colour
        /// share a material instead of making their own.
        /// </summary>
        public Material[] Containers { get; } = Paints(palette);

        private static Material[] Paints(YardPalette palette)
        {
            var paints = new Material[palette.Containers.Length];
            for (var i = 0; i < paints.Length; i++)
            {
                paints[i] = new Material("PropContainer", palette.Containers[i]) { Texture = SurfaceTextures.Corrugation.Sprite, TextureScale = 0.5f, Bevel = 0.08f };
            }
            return paints;
        }
    }
}
