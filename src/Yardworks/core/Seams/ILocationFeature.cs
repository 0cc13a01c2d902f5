using Yardworks.Core.Days;
using Yardworks.Engine;

namespace Yardworks.Core.Seams;

/// <summary>
/// One subsystem's share of a location scene (yard ground, junk, shredders, parking…). Each is
/// built into the location's root after the day objects exist, so a feature can put day-bound
/// items under <c>settings.days</c>.
/// </summary>
public interface ILocationFeature
{
    void Build(World world, int location, GameObject root, LocationSettings settings);
}
