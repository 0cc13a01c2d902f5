using Rl = Raylib_cs.Raylib;

namespace Yardworks.EndToEnd.Tests.Window;

public sealed class BotWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "yardworks-bot-window", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [XvfbFact]
    public void In_the_window_the_bot_plays_the_road_to_an_upgrade_and_pictures_title_load_and_upgrade_sheet()
    {
        var run = ChildProcess.RunUnderXvfb(typeof(BotWindowEntry).Assembly.Location, [BotWindowEntry.Command, _folder], timeoutSeconds: 180);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        foreach (var (file, _) in ScreenshotMoments.All)
        {
            var path = Path.Combine(_folder, file);
            Assert.True(File.Exists(path), $"{file} was not saved\n{run.Output}");
            var image = Rl.LoadImage(path);
            try
            {
                Assert.Equal((540, 960), (image.Width, image.Height));
                Assert.True(DistinctColours(image) > 20, $"{file} is (nearly) one colour");
            }
            finally
            {
                Rl.UnloadImage(image);
            }
        }
    }

    /// <summary>Colours on a 16-pixel grid; a blank or failed frame has one or two.</summary>
    private static int DistinctColours(Raylib_cs.Image image)
    {
        var seen = new HashSet<int>();
        for (var y = 0; y < image.Height; y += 16)
        {
            for (var x = 0; x < image.Width; x += 16)
            {
                var c = Rl.GetImageColor(image, x, y);
                seen.Add(c.R << 16 | c.G << 8 | c.B);
            }
        }
        return seen.Count;
    }
}
