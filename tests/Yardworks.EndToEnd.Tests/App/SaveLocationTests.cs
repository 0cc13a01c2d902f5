/*
 * Starts the app as a child process without a save folder and checks that the save appears under
 * the data home named in its environment, and that the app prints that path.
 */
using System.Diagnostics;
using Yardworks.App;

namespace Yardworks.EndToEnd.Tests.App;

public sealed class SaveLocationTests : IDisposable
{
    /// <summary>
    /// The "data" folder is not created here, so the app has to make it. Its parent has a unique
    /// name, and Dispose deletes that parent with everything in it.
    /// </summary>
    private readonly string _dataHome = Path.Combine(Path.GetTempPath(), "yardworks-tests", Guid.NewGuid().ToString("N"), "data");

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(_dataHome)!, recursive: true);

    // A child process, because the data folder comes from the environment, which tests must not change for each other.
    [Fact]
    public async Task Without_a_save_dir_the_save_goes_to_the_XDG_data_home_which_is_made_when_missing()
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Yardworks.App.dll"));
        start.ArgumentList.Add("--headless");
        start.ArgumentList.Add("--frames=1");
        start.Environment["XDG_DATA_HOME"] = _dataHome;
        using var app = Process.Start(start)!;

        // The output is read to its end before the wait for the exit, because a child blocked on a
        // full pipe would never exit.
        var output = await app.StandardOutput.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(60));
        await app.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(60));

        Assert.Equal(Program.ExitOk, app.ExitCode);
        var expected = Path.Combine(_dataHome, SaveStore.FolderName, SaveStore.FileName);
        Assert.True(File.Exists(expected));
        Assert.Contains(expected, output, StringComparison.Ordinal);
    }
}
