using Yardworks.Engine;

namespace Yardworks.Core.Days;

/// <summary>The look of a location; the game uses its weather effect.</summary>
public sealed class LocationEnvironmentData
{
    /// <summary>Template of the location's weather effect; none for clear weather.</summary>
    public Template? WeatherParticle { get; init; }
}
