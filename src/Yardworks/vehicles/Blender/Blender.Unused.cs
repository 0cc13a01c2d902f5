namespace Yardworks.Vehicles.Blender;

// Authored with the design and kept for it; nothing in the game reads these yet.
partial class Blender
{
    public string Icon => _icon;
}
