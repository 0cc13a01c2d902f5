namespace Yardworks.Progression.Tasks;

/// <summary>The junk placed in the loaded location, collected items included: what percentage targets are measured against.</summary>
public readonly record struct LocationItemCounts(int Junk, int Metal, int Food);
