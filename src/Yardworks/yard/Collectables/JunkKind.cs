namespace Yardworks.Yard.Collectables;

/// <summary>
/// One kind of junk: its number (the upgrade notice names the kind by it), its name (which picks
/// the model), its icon, and the weights it may be authored with.
/// </summary>
public abstract record JunkKind(int Id, string Name, string Icon, float MinWeight, float MaxWeight)
{
    /// <summary>The scene object's name.</summary>
    public abstract string ObjectName { get; }

    public bool Allows(float weight) => weight >= MinWeight && weight <= MaxWeight;

    /// <summary>0 at the lightest weight of the kind, 1 at the heaviest.</summary>
    public float Heft(float weight) => MaxWeight > MinWeight ? Math.Clamp((weight - MinWeight) / (MaxWeight - MinWeight), 0f, 1f) : 0f;
}
