/*
 * Builds the primitive-shape models that food junk is assembled from, looked up by the kind's
 * name. The kinds table asks whether a name has a model before accepting an entry, and the
 * template builder then fetches the model, takes its pick-up box from the first two vectors and
 * runs its build step under a child object. Pieces made with the passed material are repainted
 * when the item's look changes, while trim pieces carry their own material and are gathered
 * separately. A new kind needs both a model field and an arm in the name switch.
 */
using Yardworks.Engine.Rendering;
using Yardworks.Yard.Junk;
using static Yardworks.Core.Looks.Shapes;
using static Yardworks.Yard.Junk.JunkTrims;
using Trim = Yardworks.Yard.Junk.JunkTrim;

namespace Yardworks.Yard.Food;

/// <summary>
/// A chunky model per food kind, each with its own outline from above: round, long, stacked or boxed.
/// The body takes the item's look; the trim (leaf, cheese, berry…) says which food it is.
/// </summary>
internal static class FoodJunkModels
{
    /// <summary>
    /// Exact, case-sensitive match; the kinds reader rejects an entry whose name fails here, so a
    /// misspelt name stops loading instead of showing as an apple.
    /// </summary>
    public static bool Has(string kind) => Find(kind) is not null;

    /// <summary>
    /// Falls back to the apple on an unknown name, so callers get a model without a null check.
    /// </summary>
    public static JunkModel For(string kind) => Find(kind) ?? Apple;

    private static JunkModel? Find(string kind) => kind switch
    {
        "Apple" => Apple,
        "Bottle" => Bottle,
        "Burger" => Burger,
        "Watermelon" => Watermelon,
        "Cake" => Cake,
        "VegetableCrate" => VegetableCrate,
        "CheeseWheel" => CheeseWheel,
        "FruitPallet" => FruitPallet,
        _ => null,
    };

    /// <summary>
    /// The first vector is the centre and the second the size of the pick-up box, both before the
    /// weight scale of 1 to 1.4. Keep them in step with the pieces when reshaping a model.
    /// </summary>
    private static readonly JunkModel Apple = new(new(0f, 0.45f, 0f), new(0.9f, 0.9f, 0.9f), static (t, m) =>
    {
        Part(t, "Fruit", PrimitiveMesh.Sphere, m, new(0f, 0.4f, 0f), new(0.8f, 0.75f, 0.8f));
        Trim.Part(t, "Stem", PrimitiveMesh.Cylinder, Stem, new(0f, 0.85f, 0f), new(0.07f, 0.22f, 0.07f), new(0f, 0f, 12f));
        Trim.Part(t, "Leaf", PrimitiveMesh.Box, Leaf, new(0.14f, 0.88f, 0f), new(0.26f, 0.04f, 0.14f), new(0f, 20f, -20f));
    });

    /// <summary>
    /// Lies along X, its pieces overlapping slightly to leave no gaps: the body ends at -0.15 + 0.5
    /// = 0.35 and the shoulder starts at 0.45 - 0.11 = 0.34.
    /// </summary>
    private static readonly JunkModel Bottle = new(new(0f, 0.3f, 0f), new(1.7f, 0.6f, 0.6f), static (t, m) =>
    {
        Roll(t, "Body", m, new(-0.15f, 0.27f, 0f), 0.52f, 1f);
        Trim.Roll(t, "Label", Paper, new(-0.1f, 0.27f, 0f), 0.54f, 0.5f);
        Roll(t, "Shoulder", m, new(0.45f, 0.27f, 0f), 0.36f, 0.22f);
        Trim.Roll(t, "Neck", Glass, new(0.7f, 0.27f, 0f), 0.18f, 0.4f);
        Trim.Roll(t, "Cap", Berry, new(0.93f, 0.27f, 0f), 0.22f, 0.08f);
    });

    private static readonly JunkModel Burger = new(new(0f, 0.4f, 0f), new(1.2f, 0.8f, 1.2f), static (t, m) =>
    {
        Part(t, "BunLow", PrimitiveMesh.Cylinder, m, new(0f, 0.1f, 0f), new(1.05f, 0.2f, 1.05f));
        Trim.Part(t, "Lettuce", PrimitiveMesh.Cylinder, Leaf, new(0f, 0.2f, 0f), new(1.18f, 0.05f, 1.18f));
        Trim.Part(t, "Patty", PrimitiveMesh.Cylinder, Patty, new(0f, 0.28f, 0f), new(1.15f, 0.16f, 1.15f));
        // The quarter-right-angle turn points the slice's corners along X and Z, where they reach
        // about 0.67 from the centre, past the patty's 0.575.
        Trim.Part(t, "Cheese", PrimitiveMesh.Box, Cheese, new(0f, 0.38f, 0f), new(0.95f, 0.04f, 0.95f), new(0f, 45f, 0f));
        Part(t, "BunTop", PrimitiveMesh.Sphere, m, new(0f, 0.5f, 0f), new(1.05f, 0.5f, 1.05f));
    });

    private static readonly JunkModel Watermelon = new(new(0f, 0.5f, 0f), new(1.8f, 1f, 1.1f), static (t, m) =>
    {
        Part(t, "Rind", PrimitiveMesh.Sphere, m, new(0f, 0.5f, 0f), new(1.7f, 0.95f, 1.05f));
        foreach (var tilt in (ReadOnlySpan<float>)[-40f, 0f, 40f])
        {
            // Thin ellipsoids sharing the rind's centre; being 1.02 high against 0.95, only their
            // rims break the surface and read as stripes.
            Trim.Part(t, "Stripe", PrimitiveMesh.Sphere, RindDark, new(0f, 0.5f, 0f), new(1.72f, 1.02f, 0.18f), new(tilt, 0f, 0f));
        }
    });

    private static readonly JunkModel Cake = new(new(0f, 0.6f, 0f), new(1.5f, 1.2f, 1.5f), static (t, m) =>
    {
        Part(t, "TierLow", PrimitiveMesh.Cylinder, m, new(0f, 0.22f, 0f), new(1.45f, 0.44f, 1.45f));
        // Slightly wider than the tier below it, 1.5 against 1.45, so the icing shows as a rim.
        Trim.Part(t, "Icing", PrimitiveMesh.Cylinder, Paper, new(0f, 0.43f, 0f), new(1.5f, 0.06f, 1.5f));
        Part(t, "TierMid", PrimitiveMesh.Cylinder, m, new(0f, 0.6f, 0f), new(1f, 0.34f, 1f));
        Trim.Part(t, "Icing", PrimitiveMesh.Cylinder, Paper, new(0f, 0.76f, 0f), new(1.04f, 0.05f, 1.04f));
        Part(t, "TierTop", PrimitiveMesh.Cylinder, m, new(0f, 0.88f, 0f), new(0.6f, 0.24f, 0.6f));
        Trim.Part(t, "Cherry", PrimitiveMesh.Sphere, Berry, new(0f, 1.08f, 0f), new(0.2f, 0.2f, 0.2f));
    });

    private static readonly JunkModel VegetableCrate = new(new(0f, 0.55f, 0f), new(1.7f, 1.1f, 1.2f), static (t, m) =>
    {
        Part(t, "Bottom", PrimitiveMesh.Box, m, new(0f, 0.06f, 0f), new(1.6f, 0.12f, 1.1f));
        // Each pass adds one long side of two slats and one end: pass 0 at z -0.52 and x -0.77,
        // pass 1 at the positive counterparts.
        for (var i = 0; i < 2; i++)
        {
            var z = i == 0 ? -0.52f : 0.52f;
            Part(t, "SlatLow", PrimitiveMesh.Box, m, new(0f, 0.25f, z), new(1.6f, 0.18f, 0.06f));
            Part(t, "SlatHigh", PrimitiveMesh.Box, m, new(0f, 0.6f, z), new(1.6f, 0.18f, 0.06f));
            var x = i == 0 ? -0.77f : 0.77f;
            Part(t, "End", PrimitiveMesh.Box, m, new(x, 0.4f, 0f), new(0.06f, 0.8f, 1.1f));
        }
        for (var i = 0; i < 3; i++)
        {
            // Staggers the row: x runs -0.5, 0, 0.5 while z goes -0.1, 0.1, -0.1.
            Trim.Part(t, "Cabbage", PrimitiveMesh.Sphere, Leaf, new(-0.5f + i * 0.5f, 0.75f, (i % 2) * 0.2f - 0.1f), new(0.5f, 0.45f, 0.5f));
        }
        Trim.Part(t, "Carrot", PrimitiveMesh.Cone, Citrus, new(0.1f, 0.85f, 0.3f), new(0.14f, 0.6f, 0.14f), new(80f, 30f, 0f));
    });

    private static readonly JunkModel CheeseWheel = new(new(0f, 0.35f, 0f), new(1.9f, 0.7f, 1.9f), static (t, m) =>
    {
        Part(t, "Wheel", PrimitiveMesh.Cylinder, m, new(0f, 0.3f, 0f), new(1.8f, 0.6f, 1.8f));
        Part(t, "Wedge", PrimitiveMesh.Box, m, new(1.05f, 0.22f, 0.3f), new(0.6f, 0.44f, 0.5f), new(0f, 30f, 0f));
        Trim.Part(t, "Wax", PrimitiveMesh.Cylinder, Berry, new(0f, 0.3f, 0f), new(1.84f, 0.2f, 1.84f));
        // Flattened spheres centred on the wheel's top face, at 0.3 + 0.3 = 0.6, so they look like
        // shallow spots.
        Trim.Part(t, "Hole", PrimitiveMesh.Sphere, Cheese, new(-0.4f, 0.6f, 0.3f), new(0.25f, 0.06f, 0.25f));
        Trim.Part(t, "Hole", PrimitiveMesh.Sphere, Cheese, new(0.2f, 0.6f, -0.45f), new(0.2f, 0.06f, 0.2f));
    });

    private static readonly JunkModel FruitPallet = new(new(0f, 0.8f, 0f), new(2.4f, 1.6f, 2.4f), static (t, m) =>
    {
        Trim.Part(t, "Pallet", PrimitiveMesh.Box, Wood, new(0f, 0.1f, 0f), new(2.3f, 0.2f, 2.3f));
        // Parity picks the X side and the half picks the Z side, giving a two-by-two layer; i = 2
        // lands at (-0.55, 0.55). Boxes 1 wide at these offsets leave a 0.1 gap.
        for (var i = 0; i < 4; i++)
        {
            var x = i % 2 == 0 ? -0.55f : 0.55f;
            var z = i < 2 ? -0.55f : 0.55f;
            Part(t, "Box", PrimitiveMesh.Box, m, new(x, 0.5f, z), new(1f, 0.6f, 1f));
        }
        Part(t, "BoxTop", PrimitiveMesh.Box, m, new(0f, 1.1f, 0f), new(1f, 0.6f, 1f), new(0f, 20f, 0f));
        Trim.Part(t, "Orange", PrimitiveMesh.Sphere, Citrus, new(0.2f, 1.5f, 0.1f), new(0.35f, 0.35f, 0.35f));
        Trim.Part(t, "Orange", PrimitiveMesh.Sphere, Citrus, new(-0.15f, 1.48f, -0.2f), new(0.32f, 0.32f, 0.32f));
    });
}
