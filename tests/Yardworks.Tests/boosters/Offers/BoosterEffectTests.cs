/*
 * Claims boosters by running a countdown on a bare object, then looks at what changes elsewhere in
 * the shredder game: the money credited for a product, the load on a magnet and the messages on
 * IAP_Listener. Run starts a booster without a frame passing, so its effect can be checked at
 * once; the checks for its end first run game time past the countdown.
 */
using System.Numerics;
using Yardworks.Boosters.Offers;
using Yardworks.Core.Seams;
using Yardworks.Core.Wiring;
using Yardworks.Engine;
using Yardworks.Tests.Processing;

namespace Yardworks.Tests.Boosters.Offers;

/// <summary>The boosters reach the sale, the load and the junk through the real manager and its seats.</summary>
public sealed class BoosterEffectTests : IDisposable
{
    private const int StartMoney = 1000;

    private readonly ShredderGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(new BoosterTargetType[0], 70)]
    [InlineData(new[] { BoosterTargetType.money_50 }, 105)] // 70 × 1.5
    [InlineData(new[] { BoosterTargetType.money_100 }, 140)]
    [InlineData(new[] { BoosterTargetType.money_100, BoosterTargetType.money_50 }, 105)] // the 50 % booster wins
    public void A_product_of_7_kg_sold_under_the_claimed_money_boosters_pays_what_they_say(BoosterTargetType[] claimed, int credit)
    {
        // Claims follow the array's order: in the last case money_100 comes first, yet the sale
        // pays 70 × 1.5 = 105 and not 140.
        foreach (var type in claimed)
        {
            Run(type);
        }
        // Set after the claims, so the difference from 1000 is the sale alone: without a booster,
        // 7 kg bring 70, or 10 per kg.
        _game.Data.MoneyNum = StartMoney;
        var product = _game.Release(0, Vector3.Zero);
        product.SetValue(7);

        Assert.True(_game.RunUntil(() => _game.Data.MoneyNum != StartMoney, 5f), "the product was not sold");
        Assert.Equal(StartMoney + credit, _game.Data.MoneyNum);
    }

    [Fact]
    public void The_capacity_booster_doubles_the_load_until_the_first_unload_after_it_ended()
    {
        var magnet = _game.Magnet(new Vector3(0f, 5f, 0f));
        Assert.Same(RVBoosterManager.instance, _game.World.Services.Get<ICapacityBooster>());
        var countdown = Run(BoosterTargetType.capacity_double);

        magnet.SetMagnetKids(20);
        Assert.Equal((40, true), (magnet.trunkKg, magnet.isBuff));

        _game.RunSeconds(countdown.timerNum + 1.5f);
        Assert.False(RVBoosterManager.instance!.IsCapacityDouble);
        // The same 20 is set again after the end: the load comes out as 20 instead of 40, and
        // isBuff is false.
        magnet.SetMagnetKids(20);
        Assert.Equal((20, false), (magnet.trunkKg, magnet.isBuff));
    }

    [Fact]
    public void The_max_power_booster_tells_the_junk_when_it_starts_and_when_it_ends()
    {
        var heard = new List<object?>();
        // Has to listen before the booster starts, because the first message is sent within
        // StartCountDown.
        IAP_Listener.AddListener(IAP_Listener.MaxPowerBuff, msg => heard.Add(msg?.Value));

        var countdown = Run(BoosterTargetType.junkErase_all);
        Assert.Equal([true], heard);
        _game.RunSeconds(countdown.timerNum + 1.5f);

        Assert.Equal([true, false], heard);
        Assert.Equal(BoosterTargetType.none, RVBoosterManager.instance!.junkEraseAll);
    }

    /// <summary>A bare countdown (no panel to schedule the next offer) running a one-minute booster of <paramref name="type"/>.</summary>
    private RVBoosterUI Run(BoosterTargetType type)
    {
        var countdown = new GameObject(_game.World, "Countdown").AddComponent<RVBoosterUI>();
        countdown.SetBoosterBuffInfo(Array.Find(RVBoosterManager.instance!.info, i => i.type == type)!, 60);
        countdown.StartCountDown();
        return countdown;
    }
}
