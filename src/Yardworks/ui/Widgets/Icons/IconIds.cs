namespace Yardworks.UI.Widgets.Icons;

/// <summary>Sprite ids the interface draws itself; the game data (currencies, upgrade entries, tasks) names the others.</summary>
public static class IconIds
{
    public const string Video = "ui_video";
    public const string Joystick = "ui_joystick";
    public const string CraneTab = "ui_crane";
    public const string BlenderTab = "ui_blender";

    /// <summary>Shown for a junk kind or any id the interface has no picture for.</summary>
    public const string Junk = "junk";
}
