using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Presentation.Music;

/// <summary>Asks the music for its location's tune when the location starts.</summary>
public sealed class LocationTune : Behaviour
{
    public int location;

    protected override void Start() => World.Services.Get<IMusicHooks>()?.PlayTuneOf(location);
}
