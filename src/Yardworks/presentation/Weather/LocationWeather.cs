using Yardworks.Engine;
using Yardworks.Engine.Rendering;

namespace Yardworks.Presentation.Weather;

/// <summary>
/// The weather of each location. The yards are sunny: the first location is clear, the others
/// add a light drift of dust or pollen in the air.
/// </summary>
public static class LocationWeather
{
    public const string Dust = "Dust";
    public const string Pollen = "Pollen";

    private static readonly Template DustTemplate = new WeatherLook(Dust, Color.FromHex(0xFFF1D6, 0.85f), 0.15f, 1f, 0.05f, 6f, 2f).ToTemplate();
    private static readonly Template PollenTemplate = new WeatherLook(Pollen, Color.FromHex(0xFFE45C, 0.9f), 0.13f, 0.8f, 0.15f, 7f, 1.5f).ToTemplate();

    /// <summary>The weather template of location <paramref name="location"/> (1 to 5); none for clear weather.</summary>
    public static Template? For(int location) => location switch
    {
        2 or 4 => DustTemplate,
        3 or 5 => PollenTemplate,
        _ => null,
    };
}
