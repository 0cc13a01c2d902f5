namespace Yardworks.Core.Days;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class LocationSettings
{
    public LocationEnvironmentData? EnvironmentData => _environmentData;
}
