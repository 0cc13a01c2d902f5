/*
 * Plays the blender's day in a child process under a virtual display, then checks the pictures the
 * child leaves behind. Child and test share only a folder with a fresh GUID name, which holds the
 * child's save and its pictures, and Dispose deletes it whether the test passed or failed.
 */
using Rl = Raylib_cs.Raylib;

namespace Yardworks.EndToEnd.Tests.Window;

public sealed class BlenderWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "yardworks-blender-window", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [XvfbFact]
    public void In_the_window_the_blender_flies_its_food_to_the_sale_and_pictures_the_suction_the_dock_and_a_filling_barrel()
    {
        var run = ChildProcess.RunUnderXvfb(typeof(BlenderWindowEntry).Assembly.Location, [BlenderWindowEntry.Command, _folder], timeoutSeconds: 180);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        foreach (var file in BlenderWindowEntry.Pictures)
        {
            var path = Path.Combine(_folder, file);
            Assert.True(File.Exists(path), $"{file} was not saved\n{run.Output}");
            // LoadImage decodes into unmanaged memory, so the finally block must free it even when
            // the size assertion throws.
            var image = Rl.LoadImage(path);
            try
            {
                Assert.Equal((540, 960), (image.Width, image.Height));
            }
            finally
            {
                Rl.UnloadImage(image);
            }
        }
    }
}
