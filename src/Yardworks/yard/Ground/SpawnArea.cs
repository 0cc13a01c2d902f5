namespace Yardworks.Yard.Ground;

/// <summary>Where an authoring tool scattered items over an area; the running game reads none of it.</summary>
public sealed class SpawnArea : ScatterSpawn
{
    public float density;
}
