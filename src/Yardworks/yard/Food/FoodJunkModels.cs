using Yardworks.Engine.Rendering;
using Yardworks.Yard.Junk;
using static Yardworks.Core.Looks.Shapes;

namespace Yardworks.Yard.Food;

/// <summary>A chunky model per food kind, each with its own outline from above: round, long, stacked or boxed.</summary>
internal static class FoodJunkModels
{
    public static bool Has(string kind) => Find(kind) is not null;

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

    private static readonly JunkModel Apple = new(new(0f, 0.45f, 0f), new(0.9f, 0.9f, 0.9f), static (t, m) =>
    {
        Part(t, "Fruit", PrimitiveMesh.Sphere, m, new(0f, 0.4f, 0f), new(0.8f, 0.75f, 0.8f));
        Part(t, "Stem", PrimitiveMesh.Cylinder, m, new(0f, 0.85f, 0f), new(0.07f, 0.22f, 0.07f), new(0f, 0f, 12f));
        Part(t, "Leaf", PrimitiveMesh.Box, m, new(0.14f, 0.88f, 0f), new(0.26f, 0.04f, 0.14f), new(0f, 20f, -20f));
    });

    private static readonly JunkModel Bottle = new(new(0f, 0.3f, 0f), new(1.7f, 0.6f, 0.6f), static (t, m) =>
    {
        Roll(t, "Body", m, new(-0.15f, 0.27f, 0f), 0.52f, 1f);
        Roll(t, "Shoulder", m, new(0.45f, 0.27f, 0f), 0.36f, 0.22f);
        Roll(t, "Neck", m, new(0.7f, 0.27f, 0f), 0.18f, 0.4f);
        Roll(t, "Cap", m, new(0.93f, 0.27f, 0f), 0.22f, 0.08f);
    });

    private static readonly JunkModel Burger = new(new(0f, 0.4f, 0f), new(1.2f, 0.8f, 1.2f), static (t, m) =>
    {
        Part(t, "BunLow", PrimitiveMesh.Cylinder, m, new(0f, 0.1f, 0f), new(1.05f, 0.2f, 1.05f));
        Part(t, "Patty", PrimitiveMesh.Cylinder, m, new(0f, 0.28f, 0f), new(1.15f, 0.16f, 1.15f));
        Part(t, "Cheese", PrimitiveMesh.Box, m, new(0f, 0.38f, 0f), new(0.95f, 0.04f, 0.95f), new(0f, 45f, 0f));
        Part(t, "BunTop", PrimitiveMesh.Sphere, m, new(0f, 0.5f, 0f), new(1.05f, 0.5f, 1.05f));
    });

    private static readonly JunkModel Watermelon = new(new(0f, 0.5f, 0f), new(1.8f, 1f, 1.1f), static (t, m) =>
    {
        Part(t, "Rind", PrimitiveMesh.Sphere, m, new(0f, 0.5f, 0f), new(1.7f, 0.95f, 1.05f));
        Part(t, "Stripe", PrimitiveMesh.Box, m, new(0f, 0.97f, 0f), new(1.3f, 0.04f, 0.16f));
    });

    private static readonly JunkModel Cake = new(new(0f, 0.6f, 0f), new(1.5f, 1.2f, 1.5f), static (t, m) =>
    {
        Part(t, "TierLow", PrimitiveMesh.Cylinder, m, new(0f, 0.22f, 0f), new(1.45f, 0.44f, 1.45f));
        Part(t, "TierMid", PrimitiveMesh.Cylinder, m, new(0f, 0.6f, 0f), new(1f, 0.34f, 1f));
        Part(t, "TierTop", PrimitiveMesh.Cylinder, m, new(0f, 0.88f, 0f), new(0.6f, 0.24f, 0.6f));
        Part(t, "Cherry", PrimitiveMesh.Sphere, m, new(0f, 1.08f, 0f), new(0.2f, 0.2f, 0.2f));
    });

    private static readonly JunkModel VegetableCrate = new(new(0f, 0.55f, 0f), new(1.7f, 1.1f, 1.2f), static (t, m) =>
    {
        Part(t, "Bottom", PrimitiveMesh.Box, m, new(0f, 0.06f, 0f), new(1.6f, 0.12f, 1.1f));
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
            Part(t, "Cabbage", PrimitiveMesh.Sphere, m, new(-0.5f + i * 0.5f, 0.75f, (i % 2) * 0.2f - 0.1f), new(0.5f, 0.45f, 0.5f));
        }
        Part(t, "Carrot", PrimitiveMesh.Cone, m, new(0.1f, 0.85f, 0.3f), new(0.14f, 0.6f, 0.14f), new(80f, 30f, 0f));
    });

    private static readonly JunkModel CheeseWheel = new(new(0f, 0.35f, 0f), new(1.9f, 0.7f, 1.9f), static (t, m) =>
    {
        Part(t, "Wheel", PrimitiveMesh.Cylinder, m, new(0f, 0.3f, 0f), new(1.8f, 0.6f, 1.8f));
        Part(t, "Wedge", PrimitiveMesh.Box, m, new(1.05f, 0.22f, 0.3f), new(0.6f, 0.44f, 0.5f), new(0f, 30f, 0f));
        Part(t, "Hole", PrimitiveMesh.Sphere, m, new(-0.4f, 0.6f, 0.3f), new(0.25f, 0.06f, 0.25f));
    });

    private static readonly JunkModel FruitPallet = new(new(0f, 0.8f, 0f), new(2.4f, 1.6f, 2.4f), static (t, m) =>
    {
        Part(t, "Pallet", PrimitiveMesh.Box, m, new(0f, 0.1f, 0f), new(2.3f, 0.2f, 2.3f));
        for (var i = 0; i < 4; i++)
        {
            var x = i % 2 == 0 ? -0.55f : 0.55f;
            var z = i < 2 ? -0.55f : 0.55f;
            Part(t, "Box", PrimitiveMesh.Box, m, new(x, 0.5f, z), new(1f, 0.6f, 1f));
        }
        Part(t, "BoxTop", PrimitiveMesh.Box, m, new(0f, 1.1f, 0f), new(1f, 0.6f, 1f), new(0f, 20f, 0f));
        Part(t, "Orange", PrimitiveMesh.Sphere, m, new(0.2f, 1.5f, 0.1f), new(0.35f, 0.35f, 0.35f));
    });
}
