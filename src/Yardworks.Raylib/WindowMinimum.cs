namespace Yardworks.Raylib;

/// <summary>
/// The smallest window the portrait layout stays readable in. The window manager is asked to keep
/// to it, and the host puts the window back when it comes out smaller anyway (some window
/// managers ignore the request, and a bare X server has none).
/// </summary>
public static class WindowMinimum
{
    public const int Width = 360;
    public const int Height = 640;

    /// <summary>The size to put a window of <paramref name="width"/> × <paramref name="height"/> back to; null when it is large enough.</summary>
    public static (int Width, int Height)? Restore(int width, int height) =>
        width >= Width && height >= Height ? null : (Math.Max(width, Width), Math.Max(height, Height));
}
