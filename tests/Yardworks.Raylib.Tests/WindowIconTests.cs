using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Raylib.Tests;

public sealed class WindowIconTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "yardworks-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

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
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, "yardworks.png");

        Assert.True(WindowIcon.Export(path));
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, File.ReadAllBytes(path)[..4]);
        Assert.False(WindowIcon.Export(Path.Combine(_folder, "missing", "yardworks.png")));
    }
}
