/*
 * Runs the drop-window entry in a child process under a virtual display, then checks that it exits
 * 0 and that each picture it lists was saved at the window's size.
 */
using Rl = Raylib_cs.Raylib;

namespace Yardworks.EndToEnd.Tests.Window;

public sealed class DropWindowTests : IDisposable
{
    private readonly PictureFolder _folder = new("yardworks-drop-window");

    public void Dispose() => _folder.Dispose();

    [XvfbFact]
    public void In_the_smallest_window_a_load_driven_in_from_the_north_falls_and_its_weight_product_and_coin_are_pictured()
    {
        var run = ChildProcess.RunUnderXvfb(typeof(DropWindowEntry).Assembly.Location, [DropWindowEntry.Command, _folder.Path, "360", "640"], timeoutSeconds: 240);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        foreach (var file in DropWindowEntry.Pictures)
        {
            Assert.True(File.Exists(_folder.File(file)), $"{file} was not saved\n{run.Output}");
            var image = Rl.LoadImage(_folder.File(file));
            try
            {
                Assert.Equal((360, 640), (image.Width, image.Height));
            }
            finally
            {
                // The pixels sit in native memory that the garbage collector does not free, so
                // they are released even when the size check throws.
                Rl.UnloadImage(image);
            }
        }
    }
}
