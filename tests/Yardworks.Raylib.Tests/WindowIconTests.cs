/*
 * Checks the drawn window icon in memory and its export to a file, neither of which needs a
 * window. The image holds native memory, so the test that draws it must also unload it.
 */
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Raylib.Tests;

public sealed class WindowIconTests
{
    [Fact]
    public void The_icon_is_a_square_in_the_format_a_window_takes_with_rounded_see_through_corners()
    {
        var image = WindowIcon.Draw();
        try
        {
            // The window ignores an icon in any other pixel format, silently.
            Assert.Equal(PixelFormat.UncompressedR8G8B8A8, image.Format);
            Assert.Equal((WindowIcon.Size, WindowIcon.Size), (image.Width, image.Height));
            var last = WindowIcon.Size - 1;
            foreach (var (x, y) in new[] { (0, 0), (last, 0), (0, last), (last, last) })
            {
                Assert.Equal(0, Rl.GetImageColor(image, x, y).A);
            }
            // The middle of each side and the centre are opaque, so the rounding takes only the
            // corners and the square still reaches all four edges.
            foreach (var (x, y) in new[] { (last / 2, 0), (0, last / 2), (last / 2, last), (last, last / 2), (last / 2, last / 2) })
            {
                Assert.Equal(255, Rl.GetImageColor(image, x, y).A);
            }
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    [Fact]
    public void The_icon_is_written_as_a_png_and_a_folder_that_is_not_there_is_reported()
    {
        var path = Path.Combine(Path.GetTempPath(), $"yardworks-icon-{Guid.NewGuid():N}.png");
        try
        {
            Assert.True(WindowIcon.Export(path));
            Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, File.ReadAllBytes(path)[..4]);
        }
        finally
        {
            // Deleting a file that does not exist is no error, so a failed export still reports
            // its own assertion.
            File.Delete(path);
        }
        // The random name makes sure that this folder does not exist.
        Assert.False(WindowIcon.Export(Path.Combine(path + "-missing", "yardworks.png")));
    }
}
