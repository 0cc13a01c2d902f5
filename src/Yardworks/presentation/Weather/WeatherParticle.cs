using Yardworks.Engine;

namespace Yardworks.Presentation.Weather;

/// <summary>Marks the root of a weather effect template; the camera carries one copy at a time.</summary>
public sealed class WeatherParticle : Component
{
}
