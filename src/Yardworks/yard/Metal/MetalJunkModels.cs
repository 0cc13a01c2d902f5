/*
 * Holds one shared building recipe per kind of metal junk. MetalJunkTemplates.Build asks For for
 * the recipe, runs it under a scaled "Model" object, and sizes the pick-up box and the blob shadow
 * from the recipe's centre and size. The recipes are static and capture nothing, so what differs
 * between items comes in through the parent t and the material m. Parts given m later change
 * between the liftable and too-heavy looks, while trim keeps its own material because MetalJunk
 * leaves renderers with a JunkTrim out of its list.
 */
using Yardworks.Engine.Rendering;
using Yardworks.Yard.Junk;
using static Yardworks.Core.Looks.Shapes;
using static Yardworks.Yard.Junk.JunkTrims;
using Trim = Yardworks.Yard.Junk.JunkTrim;

namespace Yardworks.Yard.Metal;

/// <summary>
/// A chunky model per metal junk kind, each with its own silhouette from above. The body parts take
/// the item's look; the trim (rubber, chrome, rust, glass) tells the kinds apart up close.
/// </summary>
internal static class MetalJunkModels
{
    /// <summary>
    /// Matches the kind's name exactly, so renaming a kind in MetalJunkKinds means renaming its
    /// case here too; a name without a case is drawn as a barrel without any warning. In each
    /// recipe the centre's height is half the size's height, which puts the bottom of the pick-up
    /// box at the model's y = 0.
    /// </summary>
    public static JunkModel For(MetalJunkKind kind) => kind.Name switch
    {
        "Tyre" => Tyre,
        "Pipe" => Pipe,
        "Barrel" => Barrel,
        "Radiator" => Radiator,
        "Fridge" => Fridge,
        "Washer" => Washer,
        "Engine" => Engine,
        "Girders" => Girders,
        "CarBody" => CarBody,
        "Tank" => Tank,
        "Container" => Container,
        _ => Barrel,
    };

    // Lying flat: painted tread, a dark sidewall groove and a chrome hub with its nut.
    private static readonly JunkModel Tyre = new(new(0f, 0.25f, 0f), new(1.4f, 0.5f, 1.4f), static (t, m) =>
    {
        // The four cylinders are nested, each narrower and taller than the one before: their tops
        // lie at 0.36, 0.38, 0.41 and 0.45. From above they show as rings, and a cylinder no
        // taller than the tread would vanish inside it.
        Part(t, "Tread", PrimitiveMesh.Cylinder, m, new(0f, 0.18f, 0f), new(1.3f, 0.36f, 1.3f));
        Trim.Part(t, "Sidewall", PrimitiveMesh.Cylinder, Rubber, new(0f, 0.19f, 0f), new(0.98f, 0.38f, 0.98f));
        Trim.Part(t, "Hub", PrimitiveMesh.Cylinder, Chrome, new(0f, 0.2f, 0f), new(0.55f, 0.42f, 0.55f));
        Trim.Part(t, "Nut", PrimitiveMesh.Cylinder, Steel, new(0f, 0.22f, 0f), new(0.2f, 0.46f, 0.2f));
    });

    private static readonly JunkModel Pipe = new(new(0f, 0.35f, 0f), new(3.2f, 0.7f, 0.8f), static (t, m) =>
    {
        // Roll takes a diameter and then a length along X, so the tube runs from x = -1.5 to 1.5.
        Roll(t, "Tube", m, new(0f, 0.32f, 0f), 0.62f, 3f);
        // The band is 0.02 wider than the tube, so it stands 0.01 proud all round; at an equal
        // diameter the two surfaces would coincide and flicker.
        Trim.Roll(t, "RustBand", Rust, new(0.25f, 0.32f, 0f), 0.64f, 0.5f);
        Trim.Roll(t, "Flange", Steel, new(1.35f, 0.36f, 0f), 0.9f, 0.2f);
        Trim.Roll(t, "Bore", Rubber, new(1.46f, 0.36f, 0f), 0.46f, 0.04f);
        Roll(t, "Elbow", m, new(-1.4f, 0.32f, 0.25f), 0.66f, 0.35f);
    });

    private static readonly JunkModel Barrel = new(new(0f, 0.65f, 0f), new(1.2f, 1.3f, 1.2f), static (t, m) =>
    {
        Part(t, "Drum", PrimitiveMesh.Cylinder, m, new(0f, 0.62f, 0f), new(1.05f, 1.24f, 1.05f));
        // Both hoops are 0.1 wider than the drum and so stand out by 0.05 all round.
        Trim.Part(t, "RimLow", PrimitiveMesh.Cylinder, Steel, new(0f, 0.4f, 0f), new(1.15f, 0.1f, 1.15f));
        Trim.Part(t, "RimHigh", PrimitiveMesh.Cylinder, Steel, new(0f, 0.86f, 0f), new(1.15f, 0.1f, 1.15f));
        Trim.Part(t, "Lid", PrimitiveMesh.Cylinder, Grime, new(0f, 1.24f, 0f), new(0.92f, 0.04f, 0.92f));
        Trim.Part(t, "Bung", PrimitiveMesh.Cylinder, Chrome, new(0.26f, 1.27f, 0.18f), new(0.18f, 0.08f, 0.18f));
        // The quarter-right-angle turn about Z tips the label on its corner; its front face at z =
        // 0.54 just clears the drum's radius of 0.525.
        Trim.Part(t, "Label", PrimitiveMesh.Box, Hazard, new(0f, 0.63f, 0.52f), new(0.42f, 0.3f, 0.04f), new(0f, 0f, 45f));
    });

    // A painted frame round a dark core, with bright fins across it, a filler cap and a hose stub.
    private static readonly JunkModel Radiator = new(new(0f, 0.55f, 0f), new(1.9f, 1.1f, 0.6f), static (t, m) =>
    {
        Part(t, "Frame", PrimitiveMesh.Box, m, new(0f, 0.55f, 0f), new(1.8f, 1.05f, 0.25f));
        // Depth decides what is seen: the frame is 0.25 thick, the core 0.29 and the fins 0.31, so
        // each shows in front of the last on both faces.
        Trim.Part(t, "Core", PrimitiveMesh.Box, Grime, new(0f, 0.53f, 0f), new(1.5f, 0.75f, 0.29f));
        for (var i = 0; i < 4; i++)
        {
            // The fins stand at x = -0.54, -0.18, 0.18 and 0.54, evenly about the middle and
            // within the core's half width of 0.75.
            Part(t, "Fin", PrimitiveMesh.Box, m, new(-0.54f + i * 0.36f, 0.53f, 0f), new(0.09f, 0.75f, 0.31f));
        }
        Trim.Part(t, "Cap", PrimitiveMesh.Cylinder, Chrome, new(0.6f, 1.1f, 0f), new(0.2f, 0.1f, 0.2f));
        Trim.Roll(t, "Hose", Rubber, new(0.98f, 0.3f, 0f), 0.22f, 0.3f);
    });

    private static readonly JunkModel Fridge = new(new(0f, 0.95f, 0f), new(1.1f, 1.9f, 1f), static (t, m) =>
    {
        Part(t, "Cabinet", PrimitiveMesh.Box, m, new(0f, 0.95f, 0f), new(1f, 1.9f, 0.9f));
        // Both doors start 0.01 inside the cabinet's front at z = 0.45 and end at 0.52, which
        // leaves no gap behind them.
        Part(t, "FreezerDoor", PrimitiveMesh.Box, m, new(0f, 1.56f, 0.48f), new(0.96f, 0.58f, 0.08f));
        Part(t, "Door", PrimitiveMesh.Box, m, new(0f, 0.68f, 0.48f), new(0.96f, 1.12f, 0.08f));
        // Fills the slit between the doors: the lower one ends at y = 1.24, the upper one begins
        // at 1.27, and the seal spans 1.23 to 1.28. Its front lies 0.005 behind theirs, so it
        // shows only in the slit. Move it together with the doors.
        Trim.Part(t, "Seal", PrimitiveMesh.Box, Rubber, new(0f, 1.255f, 0.47f), new(0.98f, 0.05f, 0.09f));
        Trim.Part(t, "HandleHigh", PrimitiveMesh.Box, Chrome, new(0.36f, 1.45f, 0.55f), new(0.08f, 0.3f, 0.08f));
        Trim.Part(t, "HandleLow", PrimitiveMesh.Box, Chrome, new(0.36f, 0.95f, 0.55f), new(0.08f, 0.5f, 0.08f));
        Trim.Part(t, "Kick", PrimitiveMesh.Box, Grime, new(0f, 0.06f, 0.46f), new(0.9f, 0.1f, 0.04f));
        Trim.Part(t, "Coils", PrimitiveMesh.Box, Grime, new(0f, 0.95f, -0.46f), new(0.7f, 1.3f, 0.04f));
    });

    private static readonly JunkModel Washer = new(new(0f, 0.6f, 0f), new(1.2f, 1.2f, 1.2f), static (t, m) =>
    {
        Part(t, "Case", PrimitiveMesh.Box, m, new(0f, 0.55f, 0f), new(1.1f, 1.1f, 1.1f));
        // A cylinder stands along Y, so the 90 degree turn about X makes it face the front.
        Trim.Part(t, "Rim", PrimitiveMesh.Cylinder, Chrome, new(0f, 0.5f, 0.56f), new(0.74f, 0.08f, 0.74f), new(90f, 0f, 0f));
        // Narrower than the rim by 0.2 and 0.02 further forward, which leaves a chrome ring 0.1
        // wide around the glass.
        Trim.Part(t, "Porthole", PrimitiveMesh.Cylinder, Glass, new(0f, 0.5f, 0.58f), new(0.54f, 0.08f, 0.54f), new(90f, 0f, 0f));
        Trim.Part(t, "Panel", PrimitiveMesh.Box, Grime, new(0f, 1.12f, -0.2f), new(1.1f, 0.16f, 0.6f));
        Trim.Part(t, "Knob", PrimitiveMesh.Cylinder, Chrome, new(0.3f, 1.12f, 0.11f), new(0.16f, 0.06f, 0.16f), new(90f, 0f, 0f));
    });

    private static readonly JunkModel Engine = new(new(0f, 0.6f, 0f), new(1.7f, 1.2f, 1.3f), static (t, m) =>
    {
        Part(t, "Block", PrimitiveMesh.Box, m, new(0f, 0.5f, 0f), new(1.5f, 0.8f, 1f));
        Trim.Part(t, "Sump", PrimitiveMesh.Box, Grime, new(0f, 0.06f, 0f), new(1.3f, 0.12f, 0.8f));
        Trim.Part(t, "Cover", PrimitiveMesh.Box, Chrome, new(0f, 0.98f, 0f), new(1.3f, 0.16f, 0.6f));
        // A body part on top of the chrome cover, so the item's look also shows from above; it
        // sinks 0.01 into the cover.
        Part(t, "Filter", PrimitiveMesh.Cylinder, m, new(0.1f, 1.12f, 0f), new(0.62f, 0.14f, 0.62f));
        Trim.Roll(t, "Pulley", Rubber, new(-0.78f, 0.45f, 0f), 0.55f, 0.1f);
        Trim.Part(t, "Manifold", PrimitiveMesh.Box, Rust, new(0f, 0.6f, 0.56f), new(1.3f, 0.22f, 0.16f));
    });

    // Two I-beams (bright flanges, dark web) with a rusty third across them.
    private static readonly JunkModel Girders = new(new(0f, 0.55f, 0f), new(4.2f, 1.1f, 1.4f), static (t, m) =>
    {
        // One pass per beam. At a width of 0.44 the flanges leave a gap of 0.28 between the two
        // beams.
        foreach (var z in (ReadOnlySpan<float>)[-0.36f, 0.36f])
        {
            Part(t, "FlangeLow", PrimitiveMesh.Box, m, new(0f, 0.04f, z), new(4f, 0.08f, 0.44f));
            // The web spans y = 0.07 to 0.37 and so reaches 0.01 into each flange, which keeps the
            // beam closed.
            Trim.Part(t, "Web", PrimitiveMesh.Box, Grime, new(0f, 0.22f, z), new(4f, 0.3f, 0.12f));
            Part(t, "FlangeHigh", PrimitiveMesh.Box, m, new(0f, 0.4f, z), new(4f, 0.08f, 0.44f));
        }
        // Its underside is at y = 0.44, exactly the top of the upper flanges, so a change to their
        // height must move this beam too.
        Trim.Part(t, "BeamTop", PrimitiveMesh.Box, Rust, new(0.2f, 0.64f, 0f), new(3.6f, 0.4f, 0.44f), new(0f, 8f, 0f));
    });

    /// <summary>
    /// The car's length runs along Z, unlike the pipe, girders, tank and container, which lie along
    /// X.
    /// </summary>
    private static readonly JunkModel CarBody = new(new(0f, 0.8f, 0f), new(2f, 1.6f, 3.8f), static (t, m) =>
    {
        Part(t, "Hull", PrimitiveMesh.Box, m, new(0f, 0.65f, 0f), new(1.8f, 0.75f, 3.6f));
        Part(t, "Roof", PrimitiveMesh.Box, m, new(0f, 1.3f, -0.3f), new(1.55f, 0.6f, 1.8f));
        // One box gives the glass on all four sides: it is 0.03 wider and longer than the roof,
        // yet lower, so paint remains above and below it.
        Trim.Part(t, "Windows", PrimitiveMesh.Box, Glass, new(0f, 1.27f, -0.3f), new(1.58f, 0.32f, 1.83f));
        Trim.Part(t, "Windscreen", PrimitiveMesh.Box, Glass, new(0f, 1.2f, 0.72f), new(1.45f, 0.06f, 0.6f), new(-35f, 0f, 0f));
        Trim.Part(t, "Bumper", PrimitiveMesh.Box, Chrome, new(0f, 0.42f, 1.82f), new(1.84f, 0.18f, 0.12f));
        Trim.Part(t, "Bumper", PrimitiveMesh.Box, Chrome, new(0f, 0.42f, -1.82f), new(1.84f, 0.18f, 0.12f));
        Trim.Part(t, "RustPatch", PrimitiveMesh.Box, Rust, new(0.35f, 1.03f, 1.05f), new(0.7f, 0.02f, 0.6f), new(0f, 20f, 0f));
        for (var i = 0; i < 4; i++)
        {
            // The parity of i picks the side and its half the end: 0 is (-0.9, -1.15), 1 is (0.9,
            // -1.15), 2 is (-0.9, 1.15) and 3 is (0.9, 1.15). The wheel's centre height of 0.35
            // equals its radius, so it touches y = 0.
            var x = i % 2 == 0 ? -0.9f : 0.9f;
            var z = i < 2 ? -1.15f : 1.15f;
            Trim.Roll(t, "Wheel", Rubber, new(x, 0.35f, z), 0.7f, 0.3f);
        }
    });

    private static readonly JunkModel Tank = new(new(0f, 1f, 0f), new(3.8f, 2f, 2.2f), static (t, m) =>
    {
        // The shell's underside hangs at y = 0.1; the saddles stand on 0 and rise to 0.3, so they
        // appear to carry it.
        Roll(t, "Shell", m, new(0f, 1.05f, 0f), 1.9f, 3.4f);
        // Each cap overlaps the shell's end at x = 1.7 or -1.7 by 0.025, so no gap opens between
        // them.
        Trim.Roll(t, "CapLeft", Steel, new(-1.8f, 1.05f, 0f), 1.5f, 0.25f);
        Trim.Roll(t, "CapRight", Steel, new(1.8f, 1.05f, 0f), 1.5f, 0.25f);
        Trim.Roll(t, "Band", Grime, new(-0.9f, 1.05f, 0f), 1.94f, 0.16f);
        Trim.Roll(t, "Band", Grime, new(0.9f, 1.05f, 0f), 1.94f, 0.16f);
        Trim.Part(t, "Saddle", PrimitiveMesh.Box, Grime, new(-1f, 0.15f, 0f), new(0.4f, 0.3f, 1.8f));
        Trim.Part(t, "Saddle", PrimitiveMesh.Box, Grime, new(1f, 0.15f, 0f), new(0.4f, 0.3f, 1.8f));
        Trim.Part(t, "Hatch", PrimitiveMesh.Cylinder, Chrome, new(0f, 2.05f, 0f), new(0.6f, 0.2f, 0.6f));
        Trim.Part(t, "Label", PrimitiveMesh.Box, Hazard, new(0f, 1.05f, 0.95f), new(0.8f, 0.45f, 0.04f));
    });

    // Corrugated sides, dark end frames, chrome door bars at one end and a rust streak.
    private static readonly JunkModel Container = new(new(0f, 1.2f, 0f), new(5.2f, 2.4f, 2.4f), static (t, m) =>
    {
        Part(t, "Box", PrimitiveMesh.Box, m, new(0f, 1.15f, 0f), new(5f, 2.3f, 2.3f));
        for (var i = 0; i < 3; i++)
        {
            // The ribs at x = -1.3, 0 and 1.3 stand out 0.04 from each long side, which gives the
            // corrugated outline.
            Part(t, "Rib", PrimitiveMesh.Box, m, new(-1.3f + i * 1.3f, 1.15f, 0f), new(0.18f, 2.34f, 2.38f));
        }
        Trim.Part(t, "FrameLeft", PrimitiveMesh.Box, Grime, new(-2.45f, 1.15f, 0f), new(0.16f, 2.36f, 2.4f));
        Trim.Part(t, "FrameRight", PrimitiveMesh.Box, Grime, new(2.45f, 1.15f, 0f), new(0.16f, 2.36f, 2.4f));
        // The bars begin at x = 2.52, just inside the end frame's outer face at 2.53; set any
        // further in, they would sink into the frame.
        Trim.Part(t, "DoorBar", PrimitiveMesh.Box, Chrome, new(2.55f, 1.1f, -0.45f), new(0.06f, 2.1f, 0.1f));
        Trim.Part(t, "DoorBar", PrimitiveMesh.Box, Chrome, new(2.55f, 1.1f, 0.45f), new(0.06f, 2.1f, 0.1f));
        // Spans x = -1 to -0.3, between the ribs at -1.3 and 0, and lies 0.02 proud of the side
        // wall.
        Trim.Part(t, "RustStreak", PrimitiveMesh.Box, Rust, new(-0.65f, 1.4f, 1.16f), new(0.7f, 1.3f, 0.02f));
    });
}
