namespace Yardworks.Raylib;

/// <summary>
/// Makes a remembered placement fit the screens there are now: never under the portrait minimum,
/// never larger than its screen, and back on the first screen when a monitor it stood on is gone.
/// </summary>
public static class WindowPlacementFit
{
    /// <summary>How much of the window's top edge must lie on a screen for the player to grab it.</summary>
    public const int Grip = 64;

    /// <summary>The size to open at, before the screens can be asked: the saved one, kept to the minimum.</summary>
    public static (int Width, int Height) OpeningSize(WindowPlacement saved) =>
        (Math.Max(saved.Width, WindowMinimum.Width), Math.Max(saved.Height, WindowMinimum.Height));

    public static WindowPlacement Fit(WindowPlacement saved, IReadOnlyList<ScreenArea> screens)
    {
        var (width, height) = OpeningSize(saved);
        if (screens.Count == 0)
        {
            return saved with { Width = width, Height = height };
        }
        if (saved.Position is { } position && ScreenHolding(position, width, screens) is { } holding)
        {
            return saved with { Width = Side(width, holding.Width, WindowMinimum.Width), Height = Side(height, holding.Height, WindowMinimum.Height) };
        }
        var home = screens[0];
        width = Side(width, home.Width, WindowMinimum.Width);
        height = Side(height, home.Height, WindowMinimum.Height);
        if (saved.Position is null)
        {
            return saved with { Width = width, Height = height };
        }
        var centred = (home.X + Math.Max(0, (home.Width - width) / 2), home.Y + Math.Max(0, (home.Height - height) / 2));
        return saved with { Width = width, Height = height, Position = centred };
    }

    private static int Side(int size, int screen, int minimum) => Math.Max(minimum, Math.Min(size, screen));

    private static ScreenArea? ScreenHolding((int X, int Y) position, int width, IReadOnlyList<ScreenArea> screens)
    {
        for (var i = 0; i < screens.Count; i++)
        {
            var screen = screens[i];
            // Long sums: a hand-edited file may hold coordinates near the ends of int.
            long left = Math.Max(position.X, screen.X);
            var right = Math.Min((long)position.X + width, (long)screen.X + screen.Width);
            var topOnScreen = position.Y >= screen.Y && position.Y <= (long)screen.Y + screen.Height - Grip;
            if (topOnScreen && right - left >= Grip)
            {
                return screen;
            }
        }
        return null;
    }
}
