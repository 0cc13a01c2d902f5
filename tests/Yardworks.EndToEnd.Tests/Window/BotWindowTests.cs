/*
 * Has the bot play in two child processes, one after the other, over the same folder, and checks
 * the pictures of each run. The link between the runs is the "save" subfolder: DayOne leaves a
 * finished day there and Restart begins from it, so their order matters. Pictures stay when a
 * folder was named in the environment, but the save is removed either way.
 */
using Rl = Raylib_cs.Raylib;

namespace Yardworks.EndToEnd.Tests.Window;

public sealed class BotWindowTests : IDisposable
{
    // YARDWORKS_SCREENSHOTS keeps the pictures for a look; otherwise they go with the test.
    private readonly string? _kept = Environment.GetEnvironmentVariable("YARDWORKS_SCREENSHOTS");
    private readonly string _folder;

    public BotWindowTests() =>
        _folder = string.IsNullOrWhiteSpace(_kept)
            ? Path.Combine(Path.GetTempPath(), "yardworks-bot-window", Guid.NewGuid().ToString("N"))
            : Path.GetFullPath(_kept);

    public void Dispose()
    {
        if (string.IsNullOrWhiteSpace(_kept) && Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
        else if (Directory.Exists(Path.Combine(_folder, "save")))
        {
            Directory.Delete(Path.Combine(_folder, "save"), recursive: true);
        }
    }

    [XvfbFact]
    public void In_the_window_the_bot_plays_day_one_to_the_next_day_button_and_finds_it_again_after_a_restart()
    {
        // A kept folder may still hold a save from an earlier session, and DayOne must start from
        // a new game.
        if (Directory.Exists(Path.Combine(_folder, "save")))
        {
            Directory.Delete(Path.Combine(_folder, "save"), recursive: true);
        }
        Directory.CreateDirectory(_folder);
        foreach (var run in new[] { ScreenshotMoments.Run.DayOne, ScreenshotMoments.Run.Restart })
        {
            // Each run has its own 240 seconds, and a failed DayOne stops the test before Restart.
            var result = ChildProcess.RunUnderXvfb(typeof(BotWindowEntry).Assembly.Location, [BotWindowEntry.Command, _folder, run.ToString()], timeoutSeconds: 240);

            Assert.True(result.ExitCode == 0, $"{run}: exit {result.ExitCode}\n{result.Output}\n{result.Error}");
            foreach (var file in ScreenshotMoments.Files(run))
            {
                AssertPicture(Path.Combine(_folder, file), result.Output);
            }
        }
    }

    private static void AssertPicture(string path, string output)
    {
        Assert.True(File.Exists(path), $"{Path.GetFileName(path)} was not saved\n{output}");
        var image = Rl.LoadImage(path);
        try
        {
            Assert.Equal((540, 960), (image.Width, image.Height));
            // A 540x960 picture gives 34 x 60 = 2040 samples, of which at least 21 must differ in
            // colour.
            Assert.True(DistinctColours(image) > 20, $"{Path.GetFileName(path)} is (nearly) one colour");
        }
        finally
        {
            Rl.UnloadImage(image);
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
                // Packs a colour into one int, so (255, 128, 0) becomes 0xFF8000; alpha is left
                // out and cannot make two samples differ.
                seen.Add(c.R << 16 | c.G << 8 | c.B);
            }
        }
        return seen.Count;
    }
}
