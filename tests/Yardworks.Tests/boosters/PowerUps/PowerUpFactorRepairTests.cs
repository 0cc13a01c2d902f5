/*
 * Writes a power-up factor to a memory store, lets the game load it, and compares the loaded
 * value, the stored value and the log. Two tests start the whole game through GameBootstrap, while
 * the middle one adds just the data and the power-up manager. In all three the store is filled
 * before the world is built, since what counts is a value saved by an earlier run.
 */
using Yardworks.Boosters.PowerUps;
using Yardworks.Content.Scenes;
using Yardworks.Core.State;
using Yardworks.Engine.Storage;
using Yardworks.Tests.TestSupport;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Boosters.PowerUps;

public sealed class PowerUpFactorRepairTests
{
    /// <summary>
    /// Both ends of the range, 1 and 1.25, are kept. A value outside falls back to 1 rather than to
    /// the nearer end, so 2 loads as 1, not 1.25.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 1.25f, false)]
    [InlineData(1f, 1f, false)]
    [InlineData(2f, 1f, true)]
    [InlineData(0.5f, 1f, true)]
    [InlineData(-3f, 1f, true)]
    [InlineData(float.NaN, 1f, true)]
    [InlineData(float.PositiveInfinity, 1f, true)]
    [InlineData(1e38f, 1f, true)]
    public void A_saved_radius_factor_outside_1_to_its_power_up_is_repaired_with_one_log_line(float saved, float loaded, bool repaired)
    {
        var store = new MemoryStore();
        store.SetFloat(Keys.PowerUpRadius, saved);
        using var game = new GameTestWorld(store);

        GameBootstrap.Start(game.World);
        game.Host.RunFrames(GameTestWorld.StartFrames);

        Assert.Equal(loaded, GameData.Instance!.PowerUpRadiusNum);
        Assert.Equal(loaded, store.GetFloat(Keys.PowerUpRadius));
        Assert.Equal(repaired ? 1 : 0, game.Log.Lines.Count(l => l.Contains($"\"{Keys.PowerUpRadius}\"", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(Keys.PowerUpSpeed, PowerUpFactors.SpeedValue)]
    [InlineData(Keys.PowerUpCapacity, PowerUpFactors.CapacityValue)]
    public void Each_factor_is_held_to_its_own_power_up(string key, float max)
    {
        var store = new MemoryStore();
        // Just a hundredth over this factor's own maximum, so a limit borrowed from a stronger
        // power-up could let it through.
        store.SetFloat(key, max + 0.01f);
        using var game = new GameTestWorld(store);
        var data = game.Add<GameData>(nameof(GameData));
        // Added after the data, and each component wakes as it is added, so no frame has to run
        // before the checks.
        game.Add<RVPowerUpManager>(nameof(RVPowerUpManager));

        Assert.Equal(1f, key == Keys.PowerUpSpeed ? data.PowerUpSpeedNum : data.PowerUpCapacityNum);
        Assert.Single(game.Log.Lines, l => l.Contains(key, StringComparison.Ordinal));
    }

    [Fact]
    public void A_power_up_saved_for_the_day_shows_in_the_status_when_the_game_starts_again()
    {
        var store = new MemoryStore();
        store.SetFloat(Keys.PowerUpSpeed, PowerUpFactors.SpeedValue);
        using var game = new GameTestWorld(store);
        GameBootstrap.Start(game.World);
        game.Host.RunFrames(GameTestWorld.StartFrames);
        var panel = Yardworks.UI.Manager.UIManager.Instance!.RVPowerUpPanel(true)!;
        game.Host.RunFrames(1);

        Assert.True(panel.status!.ActiveSelf);
        Assert.Same(panel.imgIcons[PowerUpFactors.MoveSpeed]!.Sprite, panel.imgStatusIcon!.Sprite);
    }
}
