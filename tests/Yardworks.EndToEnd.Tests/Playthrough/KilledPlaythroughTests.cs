namespace Yardworks.EndToEnd.Tests.Playthrough;

/// <summary>The thirteen days killed after random writes and started again: they still finish, and the save never loses what it held.</summary>
public sealed class KilledPlaythroughTests : IDisposable
{
    /// <summary>Enough for CI; `kill-run 50` runs the long, wall-clock version.</summary>
    private const int Kills = 10;

    private readonly string _folder = Directory.CreateTempSubdirectory("yardworks-kill-run-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task Killed_after_random_writes_and_restarted_the_bot_still_finishes_day_13_and_nothing_saved_is_lost()
    {
        var run = new KilledPlaythrough(_folder, seed: 3, afterWrites: true);
        var finished = await run.Play(Kills);
        Assert.True(run.Problems.Count == 0, string.Join(Environment.NewLine, run.Problems));
        Assert.True(finished, string.Join(Environment.NewLine, run.Seen));
        Assert.Equal(Kills, run.Kills);
    }
}
