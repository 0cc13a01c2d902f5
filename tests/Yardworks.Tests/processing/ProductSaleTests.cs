/*
 * Checks what happens when a product is sold: the credit, the saved money, the coin's flight and
 * the counter. The sale adds the boosted amount to GameData and the store at once, while the
 * counter keeps its old text until the coin lands on its icon. Each test starts with the same
 * money, calls Sell to put a product of a given weight on the line, and steps frames until the
 * coin or the money shows the sale.
 */
using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Engine.Physics;
using Yardworks.Engine.UI;
using Yardworks.Processing.MetalShredders;
using Yardworks.Processing.Products;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.Tests.Processing;

public sealed class ProductSaleTests : IDisposable
{
    /// <summary>
    /// Not zero, so a sale that replaced the money instead of adding to it would show.
    /// </summary>
    private const int StartMoney = 1000;

    private readonly ShredderGame _game = new();

    /// <summary>
    /// Live data, store and counter text must agree before the sale, or the later comparisons would
    /// not show which of them the sale changed.
    /// </summary>
    public ProductSaleTests()
    {
        _game.Data.MoneyNum = StartMoney;
        _game.Data.SetGameValue(Keys.Money, StartMoney);
        GameManager.Instance!.SetMoneyAni(false);
    }

    [Theory]
    [InlineData(7, false, false, 70)]
    [InlineData(7, true, false, 105)] // 70 × 1.5
    [InlineData(7, false, true, 140)]
    [InlineData(7, true, true, 105)] // the 50 % booster wins
    [InlineData(0, false, false, 0)] // a worthless product still flies a coin
    public void A_sale_credits_and_saves_at_once_and_the_counter_follows_when_the_coin_lands(int kilograms, bool half, bool all, int credit)
    {
        // Added before the product is sold, as the credit depends on the boosters in force at that
        // moment.
        var boosters = _game.Game.Add<TestBoosters>("Boosters");
        (boosters.IsMoneyHalf, boosters.IsMoneyAll) = (half, all);
        Sell(kilograms);
        var steps = _game.Scenario;

        var coin = steps.Step("the sale is credited and saved at once, the counter still behind", () =>
        {
            steps.Until("the coin flies", () => FlyingCoin() is not null, 5f);
            var flying = FlyingCoin()!;
            // The coin carries the price before any booster: 70 for 7 kg, even where 105 or 140 is
            // credited.
            Assert.Equal(10 * kilograms, flying.CoinPrice);
            Assert.Equal(StartMoney + credit, _game.Data.MoneyNum);
            Assert.Equal(StartMoney + credit, _game.Game.Store.GetInt(Keys.Money));
            Assert.Equal(StartMoney.ToString(), _game.Counter.moneyText!.Text);
            return flying;
        });

        steps.Step("the counter follows when the coin lands, with a bump", () =>
        {
            steps.Until("the coin lands", () => !coin.IsAlive, 2f);
            Assert.Equal((StartMoney + credit).ToString(), _game.Counter.moneyText!.Text);
            _game.RunSeconds(0.1f);
            // A tenth of a second is about halfway up the bounce, well before the counter is back
            // at 1.
            Assert.True(_game.Counter.Transform.LocalScale.X > 1f);
        });
    }

    [Fact]
    public void Without_a_booster_manager_a_product_pays_ten_per_kilogram()
    {
        Sell(12);

        Assert.True(_game.RunUntil(() => _game.Data.MoneyNum != StartMoney, 5f));
        Assert.Equal(StartMoney + 120, _game.Data.MoneyNum);
    }

    [Fact]
    public void A_product_touching_a_second_selling_volume_is_not_paid_again()
    {
        var collector = _game.Shredder.GetComponentInChildren<FinalProductCollector>()!;
        // The twin has the collector's name, place and box, so the product meets both volumes at
        // once.
        var twin = new GameObject(_game.World, GameNames.FinalProductCollector, collector.Transform.Parent);
        twin.Transform.Position = collector.Transform.Position;
        twin.AddComponent(new BoxCollider { IsTrigger = true, Size = MetalShredderBuilder.SellSize });

        var product = Sell(5);

        Assert.True(_game.RunUntil(() => !product.IsAlive, 5f));
        // Time for the second contact to pay, which would make 1100 instead of 1050.
        _game.RunSeconds(0.5f);
        Assert.Equal(StartMoney + 50, _game.Data.MoneyNum);
    }

    [Fact]
    public void The_coin_hops_then_flies_on_the_canvas_to_the_counter_icon()
    {
        Sell(3);
        var steps = _game.Scenario;
        steps.Until("the coin appears", () => FlyingCoin() is not null, 5f);
        var coin = FlyingCoin()!;
        var hopStart = coin.Transform.Position.Y;

        _game.RunSeconds(0.5f);
        steps.Step("the coin hops up", () => Assert.True(coin.Transform.Position.Y > hopStart + Coin.HopSettle));
        steps.Step("the coin moves onto the canvas as an icon", () =>
        {
            steps.Until("the coin's icon shows", () => coin.icon!.Enabled, 1f);
            var canvas = _game.Counter.coinIcon!.Canvas!;
            // Under the canvas, on its layer and with the first child hidden, the coin is drawn as
            // an interface icon and no longer as an object in the yard.
            Assert.Same(canvas.Transform, coin.Transform.Parent);
            Assert.Equal(Canvas.UiLayer, coin.GameObject.Layer);
            Assert.False(coin.Transform.GetChild(0).GameObject.ActiveSelf);
            Assert.Equal(new Vector3(Coin.InterfaceScale), coin.Transform.LocalScale);
        });

        steps.Step("the icon ends its flight on the counter icon", () =>
        {
            // The position is noted on each frame the coin is alive, because it has to be known
            // from before the landing.
            var last = Vector2.Zero;
            steps.Until("the coin lands", () =>
            {
                if (coin.IsAlive)
                {
                    last = coin.icon!.RectTransform.AnchoredPosition;
                }
                return !coin.IsAlive;
            }, 1f);
            Assert.True(Vector2.Distance(last, _game.Counter.coinIcon!.CanvasPosition) < 5f);
        });
    }

    /// <summary>
    /// The value is set after Release, which gives the product its template's value, and before any
    /// frame runs, so the sale sees only this weight.
    /// </summary>
    private FinalProduct Sell(int kilograms)
    {
        var product = _game.Release(0, Vector3.Zero);
        product.SetValue(kilograms);
        return product;
    }

    /// <summary>
    /// Null as long as no coin is found in the main scene.
    /// </summary>
    private Coin? FlyingCoin() => _game.World.Scenes.Main.FindComponent<Coin>();

    public void Dispose() => _game.Dispose();
}
