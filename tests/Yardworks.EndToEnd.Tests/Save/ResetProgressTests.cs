/*
 * Starts a game from a save at day 6 with 500 money, confirms a reset through the settings popup
 * and checks that a new game replaces it inside the same YardGame. The one test runs on a SQLite
 * file and on a memory store; both cases check the new game's state, scenes, log and toast, and
 * the disk case goes on to read the files left in the folder. RunFramesUntilNewGame drives the
 * frames in between and tells the two games apart by the identity of GameData.Instance.
 */
using Yardworks.Core.State;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Engine.Storage;
using Yardworks.Engine.UI;
using Yardworks.UI.Settings;

namespace Yardworks.EndToEnd.Tests.Save;

public sealed class ResetProgressTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the two cases never share a folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "yardworks-tests", Guid.NewGuid().ToString("N"));

    public ResetProgressTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Yes_moves_the_save_aside_and_a_new_game_starts_on_day_1_with_no_money(bool onDisk)
    {
        var path = Path.Combine(_folder, "save.db");
        var log = new MemoryLog();
        IKeyValueStore store = onDisk ? new SqliteStore(path, log) : new MemoryStore();
        // Written before YardGame is built, so that the game starts from these values.
        store.SetInt("Money", 500);
        store.SetInt("LevelDay", 6);
        store.SetInt("LoopDay", 6);
        using var game = new YardGame(store, log: log);
        game.PlayUntil(BotStep.Collecting);
        var oldData = GameData.Instance!;
        Assert.Equal((6, 500), (oldData.LevelDayNum, oldData.MoneyNum));
        var settings = game.World.Scenes.Main.FindComponent<SettingsUI>()!;

        settings.ShowSetting();
        settings.OnBtnResetUp();
        Assert.True(settings.resetPrompt!.IsOpen);
        settings.resetPrompt.OnBtnYes();
        Assert.True(RunFramesUntilNewGame(game, oldData));
        game.Host.RunFrames(30);

        var fresh = GameData.Instance!;
        Assert.Equal((1, 0), (fresh.LevelDayNum, fresh.MoneyNum));
        // The old game is gone whole: one main scene's worth of objects and the first location, no errors.
        Assert.Equal(["Main", "Location1"], game.World.Scenes.Open.Select(scene => scene.Name));
        Assert.Single(game.World.Scenes.Main.Roots, root => root.Name == nameof(GameData));
        Assert.DoesNotContain(log.Lines, line => line.StartsWith("[error]", StringComparison.Ordinal));
        // Read through the same store object the old game used, which must now answer for the new
        // save.
        Assert.Equal(0, store.GetInt("Money"));
        Assert.NotSame(settings, game.World.Scenes.Main.FindComponent<SettingsUI>());
        var toast = (ToastOverlay)game.World.Services.Get<IToast>()!;
        if (!onDisk)
        {
            Assert.Equal(ResetProgressPrompt.MemoryNotice, toast.Text);
            return;
        }
        var moved = Assert.Single(Directory.GetFiles(_folder, "save.db.reset-*Z"));
        Assert.Equal("Kept: " + Path.GetFileName(moved), toast.Text);
        Assert.True(log.Contains(moved));
        ((IDisposable)store).Dispose();
        // The store is disposed first, so both files are read as they stand on disk.
        using var old = new SqliteStore(moved, new MemoryLog());
        Assert.Equal((500, 6), (old.GetInt("Money"), old.GetInt("LevelDay")));
        using var reopened = new SqliteStore(path, new MemoryLog());
        Assert.Equal((0, 1), (reopened.GetInt("Money"), reopened.GetInt("LevelDay", 1)));
    }

    // Game time stands still under the settings popup, so the wait is counted in frames; the move
    // runs on a worker, so on a busy machine the frames go on until a generous wall-clock bound.
    private static bool RunFramesUntilNewGame(YardGame game, GameData oldData)
    {
        var bound = System.Diagnostics.Stopwatch.StartNew();
        // Gives up only when both bounds are spent: 600 frames done in 5 seconds go on to 60
        // seconds, and 200 frames in 60 seconds go on to 600.
        for (var i = 0; i < 600 || bound.Elapsed < TimeSpan.FromSeconds(60); i++)
        {
            game.Host.RunFrames(1);
            if (GameData.Instance is { } data && !ReferenceEquals(data, oldData))
            {
                return true;
            }
        }
        return false;
    }
}
