/*
 * Checks that a save folder has one user at a time, with two real processes on the same temporary
 * folder. The first is kept running while the second tries to start, has to give up, and must
 * leave the first one's save file alone.
 */
using System.Diagnostics;
using Yardworks.App;

namespace Yardworks.EndToEnd.Tests.App;

public sealed class SaveOwnerTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly string _folder = Directory.CreateTempSubdirectory("yardworks-owner-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task A_second_copy_on_the_same_save_folder_says_so_and_exits_1_while_the_first_plays_on()
    {
        // The huge frame count keeps this copy running for the whole test.
        using var first = StartApp("--frames=100000000");
        string? line;
        do
        {
            // The "Save: " line shows that the first copy has its save open; starting the second
            // earlier would make it a race. A null line means the output ended without it.
            line = await first.StandardOutput.ReadLineAsync().WaitAsync(Patience);
        }
        while (line is not null && !line.Contains("Save: ", StringComparison.Ordinal));
        Assert.NotNull(line);
        var before = File.GetLastWriteTimeUtc(Path.Combine(_folder, SaveStore.FileName));

        using var second = StartApp("--frames=1");
        var secondOutput = await second.StandardOutput.ReadToEndAsync().WaitAsync(Patience);
        var secondError = await second.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await second.WaitForExitAsync().WaitAsync(Patience);

        Assert.Equal(Program.ExitSaveInUse, second.ExitCode);
        Assert.Contains($"another Yardworks is already using the save in {_folder}", secondError, StringComparison.Ordinal);
        Assert.DoesNotContain("Save: ", secondOutput, StringComparison.Ordinal);
        // An unchanged write time shows that the refused copy did not write the save.
        Assert.Equal(before, File.GetLastWriteTimeUtc(Path.Combine(_folder, SaveStore.FileName)));
        Assert.False(first.HasExited);
        // The first copy would play on, so it is ended, and waited for, before Dispose deletes the
        // folder.
        first.Kill();
        await first.WaitForExitAsync().WaitAsync(Patience);
    }

    private Process StartApp(string frames)
    {
        var start = new ProcessStartInfo(ChildProcess.Dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "Yardworks.App.dll"), "--headless", frames, "--save-dir", _folder, "--seed", "1" })
        {
            start.ArgumentList.Add(a);
        }
        return Process.Start(start)!;
    }
}
