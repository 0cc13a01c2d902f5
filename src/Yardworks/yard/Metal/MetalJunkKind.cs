namespace Yardworks.Yard.Metal;

/// <summary>
/// One kind of metal junk: its number (the upgrade notice names the kind by it), the model it is
/// drawn with, its icon, and the weights it may be authored with.
/// </summary>
public sealed record MetalJunkKind(int Id, string Name, string Icon, float MinWeight, float MaxWeight)
{
    /// <summary>The scene object's name; the shredder's collector recognises metal junk by its prefix.</summary>
    public string ObjectName => Core.GameNames.MetalJunkNamePart + Name;

    public bool Allows(float weight) => weight >= MinWeight && weight <= MaxWeight;

    /// <summary>0 at the lightest weight of the kind, 1 at the heaviest.</summary>
    public float Heft(float weight) => MaxWeight > MinWeight ? Math.Clamp((weight - MinWeight) / (MaxWeight - MinWeight), 0f, 1f) : 0f;
}
