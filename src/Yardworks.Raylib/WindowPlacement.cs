namespace Yardworks.Raylib;

/// <summary>
/// Where and how big the window is when not in full screen, and whether it is in full screen.
/// No <see cref="Position"/> leaves the placing to the window manager.
/// </summary>
public readonly record struct WindowPlacement(int Width, int Height, (int X, int Y)? Position, bool Fullscreen);
