namespace Yardworks.Engine;

/// <summary>Where the game runs. Tests may pretend to be inside the authoring editor or on a phone.</summary>
public sealed class PlatformInfo
{
    public const string Desktop = "Desktop";
    public const string Android = "Android";

    /// <summary>Always false in the shipped game.</summary>
    public bool IsEditor { get; set; }

    public string Name { get; set; } = Desktop;

    public bool IsAndroid => Name == Android;

    /// <summary>The release the host was built as ("0.9.0", maybe with "+build" after it); empty when the host does not say.</summary>
    public string Version { get; set; } = "";
}
