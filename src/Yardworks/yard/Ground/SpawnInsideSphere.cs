namespace Yardworks.Yard.Ground;

/// <summary>Where an authoring tool scattered items inside a sphere; the running game reads none of it.</summary>
public sealed class SpawnInsideSphere : ScatterSpawn
{
    public float radius;
}
