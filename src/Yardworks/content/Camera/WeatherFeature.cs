using Yardworks.Content.Scenes;
using Yardworks.Core;
using Yardworks.Engine;

namespace Yardworks.Content.CameraRig;

/// <summary>Gives each location scene its weather, which the camera shows once the location starts.</summary>
public sealed class WeatherFeature : ILocationFeature
{
    public void Build(World world, int location, GameObject root, LocationSettings settings) =>
        settings._environmentData = new LocationEnvironmentData { WeatherParticle = LocationWeather.For(location) };
}
