/*
 * Checks that values written by another process outlast that process being killed. The test saves
 * two values and closes the store, then starts a probe program on the same path, waits for its
 * signal line, kills it and reads everything back through a third open. The child has to be dead
 * before that last open, so the test waits for its exit first.
 */
using System.Diagnostics;
using Yardworks.Engine.Storage;

namespace Yardworks.Engine.Tests.Storage;

public sealed class SqliteStoreKillTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task Writes_made_right_before_the_process_is_killed_are_read_by_the_next_open()
    {
        var path = _folder.File("save.db");
        using (var before = new SqliteStore(path, new MemoryLog()))
        {
            before.SetInt("Money", 10);
            before.SetInt("Bolt", 2);
        }

        using (var child = StartProbe(path, "int:Money=250", "float:PowerUpSpeed=1.5", "text:Recovery=[3,7]"))
        {
            // The kill must come after this line, or the child might die before writing. Patience
            // turns a silent child into a failed test instead of a hang.
            Assert.Equal("written", await child.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            child.Kill();
            await child.WaitForExitAsync().WaitAsync(Patience);
        }
        // The child never closed its store: the writes live only in the write-ahead log.
        Assert.True(new FileInfo(path + "-wal").Length > 0);

        using var after = new SqliteStore(path, new MemoryLog());
        Assert.Equal(250, after.GetInt("Money"));
        Assert.Equal(1.5f, after.GetFloat("PowerUpSpeed"));
        Assert.Equal("[3,7]", after.GetString("Recovery"));
        // Bolt was not among the child's writes, so it shows that the earlier, properly closed
        // data is still there.
        Assert.Equal(2, after.GetInt("Bolt"));
    }

    private static Process StartProbe(string storePath, params string[] writes)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Yardworks.StoreProbe.dll"));
        start.ArgumentList.Add(storePath);
        foreach (var write in writes)
        {
            start.ArgumentList.Add(write);
        }
        return Process.Start(start)!;
    }
}
