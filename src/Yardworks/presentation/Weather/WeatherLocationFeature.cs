using Yardworks.Core.Days;
using Yardworks.Core.Seams;
using Yardworks.Engine;

namespace Yardworks.Presentation.Weather;

/// <summary>Gives each location scene its weather, which the camera shows once the location starts.</summary>
public sealed class WeatherLocationFeature : ILocationFeature
{
    public void Build(World world, int location, GameObject root, LocationSettings settings) =>
        settings._environmentData = new LocationEnvironmentData { WeatherParticle = LocationWeather.For(location) };
}
