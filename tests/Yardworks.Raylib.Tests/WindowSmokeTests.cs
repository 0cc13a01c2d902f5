/*
 * Runs the window path in child processes and judges it by exit code, output and the PNG left
 * behind. The two Xvfb tests hand AssertScreenshot a function that takes a path and starts the
 * child; AssertScreenshot owns that file from naming it to deleting it. The other tests cover a
 * missing display, once in a child stripped of its display variables and once by asking
 * DisplayCheck directly.
 */
namespace Yardworks.Raylib.Tests;

public class WindowSmokeTests
{
    private static string EntryAssembly => typeof(SmokeEntry).Assembly.Location;

    [XvfbFact]
    public void The_demo_yard_draws_a_full_window_screenshot_under_a_virtual_display() =>
        AssertScreenshot(png => ChildProcess.RunUnderXvfb(EntryAssembly, [SmokeEntry.Command, png, "30"]));

    [XvfbFact]
    public void The_game_itself_saves_a_full_window_screenshot_with_the_screenshot_option() =>
        AssertScreenshot(png =>
        {
            var run = ChildProcess.RunUnderXvfb(typeof(Yardworks.App.Program).Assembly.Location, ["--memory-store", "--seed", "1", "--screenshot", png, "--frames", "90"]);
            // With or without a sound card, the sound libraries have nothing to complain about.
            Assert.DoesNotContain("ALSA lib", run.Output + run.Error, StringComparison.Ordinal);
            Assert.DoesNotContain("WARNING: AUDIO", run.Output + run.Error, StringComparison.Ordinal);
            return run;
        });

    private static void AssertScreenshot(Func<string, ChildProcess.Result> run)
    {
        // A fresh GUID means no earlier run can have left this file, so finding it later proves
        // that this child wrote it.
        var png = Path.Combine(Path.GetTempPath(), $"yardworks-smoke-{Guid.NewGuid():N}.png");
        try
        {
            var result = run(png);

            Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}\n{result.Output}\n{result.Error}");
            Assert.True(File.Exists(png), "no screenshot was written");
            // The loaded pixels are native memory that the garbage collector does not free, hence
            // the inner finally.
            var image = Raylib_cs.Raylib.LoadImage(png);
            try
            {
                Assert.Equal(540, image.Width);
                Assert.Equal(960, image.Height);
                Assert.True(DistinctColours(image) > 20, "the screenshot is (nearly) one colour");
            }
            finally
            {
                Raylib_cs.Raylib.UnloadImage(image);
            }
        }
        finally
        {
            // Delete does nothing when the file is missing, so a failure before the PNG was
            // written is still the one reported.
            File.Delete(png);
        }
    }

    [Fact]
    public void Without_a_display_the_window_path_says_so_and_fails_instead_of_crashing()
    {
        var run = ChildProcess.Run(ChildProcess.Dotnet, [EntryAssembly, SmokeEntry.Command, Path.Combine(Path.GetTempPath(), "never.png"), "1"], env =>
        {
            // Both must go: either one alone counts as a display, and the child inherits them from
            // the test run.
            env.Remove("DISPLAY");
            env.Remove("WAYLAND_DISPLAY");
        });

        Assert.Equal(WindowHost.ExitFailed, run.ExitCode);
        Assert.Contains(DisplayCheck.NoDisplayMessage, run.Error);
    }

    [Theory]
    [InlineData(":99", null, true)]
    [InlineData(null, "wayland-0", true)]
    [InlineData("", " ", false)]
    [InlineData(null, null, false)]
    public void A_display_is_found_through_either_variable(string? display, string? wayland, bool expected)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        Assert.Equal(expected, DisplayCheck.HasDisplay(name => env.GetValueOrDefault(name)));
    }

    private static int DistinctColours(Raylib_cs.Image image)
    {
        var seen = new HashSet<int>();
        // On a 540 × 960 image the 16-pixel grid looks at 34 × 60 = 2040 pixels.
        for (var y = 0; y < image.Height; y += 16)
        {
            for (var x = 0; x < image.Width; x += 16)
            {
                var c = Raylib_cs.Raylib.GetImageColor(image, x, y);
                // Alpha is left out, so pixels that differ only in transparency count as one
                // colour.
                seen.Add(c.R << 16 | c.G << 8 | c.B);
            }
        }
        return seen.Count;
    }
}
