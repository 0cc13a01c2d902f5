using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Raylib;

/// <summary>
/// The game's icon, drawn in code (a yellow crane holding a block of junk over the lawn), so the window
/// and the desktop entry show the same picture and no art file has to travel with the game.
/// </summary>
public static class WindowIcon
{
    public const int Size = 128;
    private const int Corner = 22;
    private const int LawnTop = 88;

    private static readonly Color Sky = new(110, 198, 255, 255);
    private static readonly Color Lawn = new(88, 176, 72, 255);
    private static readonly Color Crane = new(255, 193, 7, 255);
    private static readonly Color Cab = new(230, 150, 0, 255);
    private static readonly Color Steel = new(52, 58, 64, 255);
    private static readonly Color Junk = new(150, 156, 164, 255);

    /// <summary>The icon in the pixel format a window icon must have; the caller unloads it.</summary>
    public static Image Draw()
    {
        var image = Rl.GenImageColor(Size, Size, Color.Blank);
        FillRounded(ref image, 0, 0, Size, Size, Sky);
        FillRounded(ref image, 0, LawnTop, Size, Size - LawnTop, Lawn);
        Rl.ImageDrawRectangle(ref image, 0, LawnTop, Size, Corner, Lawn);

        Rl.ImageDrawRectangle(ref image, 28, 22, 12, 66, Crane);
        Rl.ImageDrawRectangle(ref image, 20, 22, 92, 9, Crane);
        Rl.ImageDrawTriangle(ref image, new Vector2(34, 8), new Vector2(24, 23), new Vector2(44, 23), Crane);
        Rl.ImageDrawLineEx(ref image, new Vector2(34, 10), new Vector2(108, 23), 2, Steel);
        Rl.ImageDrawRectangle(ref image, 14, 74, 44, 20, Cab);
        Rl.ImageDrawRectangle(ref image, 40, 78, 12, 8, Sky);
        Rl.ImageDrawCircle(ref image, 24, 98, 7, Steel);
        Rl.ImageDrawCircle(ref image, 48, 98, 7, Steel);

        Rl.ImageDrawRectangle(ref image, 97, 31, 3, 30, Steel);
        Rl.ImageDrawRectangle(ref image, 84, 60, 30, 5, Steel);
        Rl.ImageDrawRectangle(ref image, 86, 65, 26, 22, Junk);
        Rl.ImageDrawRectangleLines(ref image, new Rectangle(86, 65, 26, 22), 2, Steel);
        return image;
    }

    /// <summary>Sets the icon on the open window.</summary>
    public static void Apply()
    {
        var image = Draw();
        Rl.SetWindowIcon(image);
        Rl.UnloadImage(image);
    }

    /// <summary>Writes the icon as a PNG file (for the desktop entry); false when it could not be written.</summary>
    public static bool Export(string path)
    {
        var image = Draw();
        try
        {
            return Rl.ExportImage(image, path);
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    private static void FillRounded(ref Image image, int x, int y, int width, int height, Color color)
    {
        Rl.ImageDrawRectangle(ref image, x + Corner, y, width - (2 * Corner), height, color);
        Rl.ImageDrawRectangle(ref image, x, y + Corner, width, height - (2 * Corner), color);
        var right = x + width - Corner - 1;
        var bottom = y + height - Corner - 1;
        Rl.ImageDrawCircle(ref image, x + Corner, y + Corner, Corner, color);
        Rl.ImageDrawCircle(ref image, right, y + Corner, Corner, color);
        Rl.ImageDrawCircle(ref image, x + Corner, bottom, Corner, color);
        Rl.ImageDrawCircle(ref image, right, bottom, Corner, color);
    }
}
