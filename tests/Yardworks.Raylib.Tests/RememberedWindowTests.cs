using Yardworks.App;

namespace Yardworks.Raylib.Tests;

public sealed class RememberedWindowTests : IDisposable
{
    private readonly string _saveDir = Path.Combine(Path.GetTempPath(), "yardworks-tests", Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_saveDir, recursive: true);

    private string WindowFile => Path.Combine(_saveDir, WindowPlacementFile.FileName);

    /// <summary>
    /// The first run is handed a placement too small and off the screen; it opens fitted and keeps
    /// that. The second opens where the first left off, and finding its window just so, writes nothing new.
    /// </summary>
    [XvfbFact]
    public void The_next_run_opens_the_window_as_the_last_one_left_it()
    {
        Directory.CreateDirectory(_saveDir);
        File.WriteAllText(WindowFile, """{"width":200,"height":300,"x":-9000,"y":50}""");

        var first = Run();
        var kept = File.ReadAllText(WindowFile);
        var second = Run();

        Assert.Equal(new WindowPlacement(360, 640, (460, 192), false), WindowPlacementFile.Parse(kept, out _));
        Assert.Contains("Window: 360 × 640 at 460, 192.", first.Output, StringComparison.Ordinal);
        Assert.Contains("Window: 360 × 640 at 460, 192.", second.Output, StringComparison.Ordinal);
        Assert.Equal(kept, File.ReadAllText(WindowFile));
    }

    private ChildProcess.Result Run()
    {
        var run = ChildProcess.RunUnderXvfb(typeof(Program).Assembly.Location, ["--save-dir", _saveDir, "--seed", "1", "--frames", "30"]);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        return run;
    }
}
