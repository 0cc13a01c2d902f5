using Yardworks.Core.Wiring;

namespace Yardworks.Core.Days;

/// <summary>The locations in order; entry 0 is location 1.</summary>
public sealed class LevelController : Singleton<LevelController>
{
    public readonly List<Location> allLocations = new();

    public IReadOnlyList<Location> AllLocations => allLocations;
}
