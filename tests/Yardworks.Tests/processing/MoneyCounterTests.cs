/*
 * Checks the money counter of the running game: its text at start, its place as the target of
 * flying coins, and its bounce.
 */
using Yardworks.Core.Assets;
using Yardworks.Tests.TestSupport;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Processing;

public sealed class MoneyCounterTests
{
    [Fact]
    public void The_counter_shows_the_saved_money_at_start_and_is_where_coins_fly()
    {
        var first = new GameTestWorld();
        first.Store.SetInt(Keys.Money, 98765);
        first.Dispose();
        using var game = new ShredderGame(first.Restart());

        Assert.Equal("98765", game.Counter.moneyText!.Text);
        Assert.Same(game.Counter.coinIcon, Resource.Instance!.CoinUITransform);
        // The counter is laid out once the loading screen hands over to the title.
        Assert.True(game.Game.Host.RunUntil(() => game.Counter.GameObject.ActiveInHierarchy, 20f));
        // One more frame after activation lets the layout set the icon's position.
        game.Game.Host.RunFrames(1);
        var canvas = game.Counter.coinIcon!.Canvas!;
        // The icon must sit in the top fifth of the canvas.
        Assert.InRange(game.Counter.coinIcon.CanvasPosition.Y, canvas.Size.Y * 0.8f, canvas.Size.Y);
    }

    [Fact]
    public void A_bounce_scales_the_counter_to_one_and_a_half_and_back_in_four_tenths_of_a_second()
    {
        using var game = new ShredderGame();
        game.Counter.Bounce();
        // At 60 frames a second the rise takes 12 frames and the fall another 12, so frame 6 is
        // halfway up: 1.25.
        game.Game.Host.RunFrames(6);
        Assert.Equal(1.25f, game.Counter.Transform.LocalScale.X, 2);
        game.Game.Host.RunFrames(6);
        Assert.Equal(1.5f, game.Counter.Transform.LocalScale.Y, 2);
        game.Game.Host.RunFrames(12);
        Assert.Equal(1f, game.Counter.Transform.LocalScale.X, 2);
    }
}
