namespace Yardworks.Core.Days;

/// <summary>A location's name and the icon the day progress bar shows (a sprite id the interface resolves).</summary>
public sealed class Location(string name, string locationIcon)
{
    public string Name { get; } = name;

    public string LocationIcon { get; } = locationIcon;
}
