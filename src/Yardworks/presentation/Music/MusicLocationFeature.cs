using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Presentation.Music;

/// <summary>Gives each location scene its tune, which the music plays once the location starts.</summary>
public sealed class MusicLocationFeature : ILocationFeature
{
    public void Build(World world, int location, GameObject root, LocationSettings settings) =>
        root.AddComponent(new LocationTune { location = location });
}
