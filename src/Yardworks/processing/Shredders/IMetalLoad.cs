using Yardworks.Engine;

namespace Yardworks.Processing.Shredders;

/// <summary>The crane's magnet load (on the magnet tool object, first child of "MagnetTrigger") as the drop point unloads it.</summary>
public interface IMetalLoad
{
    /// <summary>Releases every carried item over <paramref name="_transform"/>; the items start to fall.</summary>
    void HandleMetaJunk(Transform _transform);
}
