namespace Yardworks.EndToEnd.Tests.Playthrough;

/// <summary>The thirteen days killed after random writes and started again: they still finish, the save never loses what it held and pays nothing twice.</summary>
public sealed class KilledPlaythroughTests : IDisposable
{
    /// <summary>Spread over the whole run, about a minute and a half; `kill-run 50` runs the wall-clock version.</summary>
    private const int Kills = 50;

    private readonly string _folder = Directory.CreateTempSubdirectory("yardworks-kill-run-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task Killed_after_random_writes_and_restarted_the_bot_still_finishes_day_13_and_nothing_saved_is_lost_or_paid_twice()
    {
        var run = new KilledPlaythrough(_folder, seed: 3, afterWrites: true);
        var finished = await run.Play(Kills);
        Assert.True(run.Problems.Count == 0, string.Join(Environment.NewLine, run.Problems));
        Assert.True(finished, string.Join(Environment.NewLine, run.Seen));
        Assert.Equal(Kills, run.Kills);
    }
}
