/*
 * Lets the bot drop its first load, waits for an active coin and projects both coin and crane into
 * screen pixels. It does so for a portrait and a landscape view, and the limits are shares of the
 * width and height so that one check serves both.
 */
using System.Numerics;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine.Rendering;
using Yardworks.Processing.Products;

namespace Yardworks.EndToEnd.Tests.Shredder;

/// <summary>The sale of the load just dropped happens where the player looks: in the middle of a portrait window.</summary>
public sealed class SaleInViewTests
{
    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(1280f, 720f)]
    public void With_the_crane_at_the_drop_point_the_product_is_sold_and_its_coin_rises_in_the_middle_of_the_view(float width, float height)
    {
        using var game = YardGame.Playing();
        var screen = new Vector2(width, height);
        RenderRegistry.Of(game.World).ScreenSize = screen;
        game.PlayUntil(BotStep.Selling);

        Vector3? coinAt = null;
        Vector3 bodyAt = default;
        game.Scenario.Until("the first coin of the sale appears", () =>
        {
            if (game.World.Scenes.Main.FindComponent<Coin>() is { GameObject.ActiveInHierarchy: true } coin)
            {
                // Both points are taken in the frame that first finds the coin, before it rises
                // further or the crane moves.
                var camera = RenderRegistry.Of(game.World).MainCamera!;
                coinAt = camera.WorldToScreenPoint(coin.Transform.Position, screen);
                bodyAt = camera.WorldToScreenPoint(game.Body.Position, screen);
                return true;
            }
            return false;
        }, 60f);
        var at = coinAt!.Value;
        // For 540 × 960 this allows x from 108 to 432 and y from 288 to 672. The crane's band
        // below is wider, as it need only be in view.
        Assert.True(at.X >= 0.2f * width && at.X <= 0.8f * width && at.Y >= 0.3f * height && at.Y <= 0.7f * height,
            $"the sale's coin appears at ({at.X:0}, {at.Y:0}) of {width} × {height}");
        Assert.True(bodyAt.X >= 0.05f * width && bodyAt.X <= 0.95f * width && bodyAt.Y >= 0.1f * height && bodyAt.Y <= 0.85f * height,
            $"the crane stands at ({bodyAt.X:0}, {bodyAt.Y:0}) of {width} × {height}, off the view");
    }
}
