namespace Yardworks.Yard.Metal;

/// <summary>
/// Every kind of metal junk, lightest first. The ranges overlap so each location can mix kinds that
/// the crane lifts on arrival with some that need the next power upgrades.
/// </summary>
public static class MetalJunkKinds
{
    public static readonly MetalJunkKind Tyre = new(1, "Tyre", "junk_tyre", 1f, 5f);
    public static readonly MetalJunkKind Pipe = new(2, "Pipe", "junk_pipe", 2f, 8f);
    public static readonly MetalJunkKind Barrel = new(3, "Barrel", "junk_barrel", 3f, 12f);
    public static readonly MetalJunkKind Radiator = new(4, "Radiator", "junk_radiator", 4f, 14f);
    public static readonly MetalJunkKind Fridge = new(5, "Fridge", "junk_fridge", 8f, 28f);
    public static readonly MetalJunkKind Washer = new(6, "Washer", "junk_washer", 10f, 35f);
    public static readonly MetalJunkKind Engine = new(7, "Engine", "junk_engine", 15f, 60f);
    public static readonly MetalJunkKind Girders = new(8, "Girders", "junk_girders", 20f, 80f);
    public static readonly MetalJunkKind CarBody = new(9, "CarBody", "junk_car", 30f, 110f);
    public static readonly MetalJunkKind Tank = new(10, "Tank", "junk_tank", 50f, 150f);
    public static readonly MetalJunkKind Container = new(11, "Container", "junk_container", 90f, 150f);

    public static readonly IReadOnlyList<MetalJunkKind> All =
        [Tyre, Pipe, Barrel, Radiator, Fridge, Washer, Engine, Girders, CarBody, Tank, Container];

    /// <summary>The kind called <paramref name="name"/> (as the placement files write it), or none.</summary>
    public static MetalJunkKind? Find(string name)
    {
        foreach (var kind in All)
        {
            if (string.Equals(kind.Name, name, StringComparison.Ordinal))
            {
                return kind;
            }
        }
        return null;
    }
}
