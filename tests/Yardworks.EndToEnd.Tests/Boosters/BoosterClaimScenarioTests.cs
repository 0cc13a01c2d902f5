using Yardworks.Boosters.Offers;
using Yardworks.Core.Assets;
using Yardworks.EndToEnd.Tests.Bot;
using Yardworks.Engine;
using Yardworks.Engine.Services.Ads;
using Yardworks.Engine.Services.Http;
using Yardworks.Engine.Storage;
using Yardworks.Services;
using Yardworks.UI.Manager;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Boosters;

/// <summary>
/// Day 2 with the remote switch served from loopback: the bot plays while each offer comes, presses
/// it, watches the simulated video to its end, and the booster shows in the money and the load.
/// </summary>
public sealed class BoosterClaimScenarioTests
{
    private const string Config = """{"checkState":1,"inAudit":true}""";

    [Fact]
    public void From_day_2_the_bot_claims_each_booster_and_sees_it_in_the_money_and_the_load()
    {
        using var server = new LoopbackHttpServer(LoopbackHttpServer.Answer(200, Config));
        var store = new MemoryStore();
        store.SetInt(Keys.LevelDay, 2);
        store.SetInt(Keys.LoopDay, 2);
        using var game = new YardGame(store, services: world => Install(world, server.Port));
        var steps = game.Scenario;
        var panel = () => UIManager.Instance!.rVBoosterPanel!;
        var boosters = () => RVBoosterManager.instance!;

        steps.Step("the remote configuration arrives from loopback", () =>
        {
            game.Host.RunFrames(1);
            Assert.True(ADManager.inst!.ConfigRequest!.Wait(TimeSpan.FromSeconds(10)), "no answer from the loopback server");
            game.Host.RunFrames(1);
            Assert.Equal(1, ADManager.inst.RemoteGameConfig.checkState);
        });
        steps.Step("start day 2", () => game.PlayUntil(BotStep.Collecting));

        steps.Step("claim the money booster; the next sale pays more than ten per kilogram", () =>
        {
            Claim(game, "money", () => panel().moneyBuff, () => panel().useMoneyBuff);
            Assert.True(boosters().IsMoneyHalf || boosters().IsMoneyAll);
            Play(game, "a load is sold under the booster", () => YardView.Money > game.Bot.ExpectedMoney, 150f);
        });
        steps.Step("claim the capacity booster; the magnet holds twice its track", () =>
        {
            Claim(game, "capacity", () => panel().capacityBuff, () => panel().useCapacityBuff);
            var magnet = YardView.Magnet!;
            Assert.True(magnet.isBuff);
            Assert.Equal(2 * YardView.Crane!.recyclableMetaNum, magnet.trunkKg);
        });
        steps.Step("claim the max-power booster; junk too heavy for the crane looks liftable", () =>
        {
            Claim(game, "max power", () => panel().maxPowerBuff, () => panel().useMaxPowerBuff);
            Assert.Equal(BoosterTargetType.junkErase_all, boosters().junkEraseAll);
            var power = YardView.Magnet!.weightLv;
            var heavy = YardView.Junk().Where(j => j.junlWeight > power).ToList();
            Assert.NotEmpty(heavy);
            Assert.All(heavy, j => Assert.Same(Resource.Instance!.GetMetaActiveMaterial(), j.CollactableData.meshRenderers[0].Material));
        });
    }

    private static void Install(World world, int port)
    {
        world.Services.Set(ServicesSettings.None with { ConfigUrl = $"http://127.0.0.1:{port}/gp.json", VideoAdUnit = "video" });
        world.Services.Set<IHttpGet>(new HttpClientGet());
        // Events raised in the ad service's own tick, so the video's timing follows the stepped clock.
        var ads = new DesktopAdService(new DesktopAdOptions(), static raise => raise());
        world.Services.Set<IAdService>(new GameObject(world, "DesktopAds").AddComponent(ads));
    }

    /// <summary>Plays until the offer has slid in, presses it as a player does, and plays on until the video has granted the booster.</summary>
    private static void Claim(YardGame game, string kind, Func<RVBoosterOfferUI?> offer, Func<RVBoosterUI?> countdown)
    {
        Play(game, $"the {kind} offer slides in", () => offer() is { } o && o.GameObject.ActiveSelf && o.rect!.AnchoredPosition.X < 1f, 70f);
        var press = new ButtonPress(offer()!.btn!);
        game.Scenario.Until($"the {kind} offer takes the press", () =>
        {
            press.Tick(game.World);
            return press.Done;
        }, 2f);
        Play(game, $"the video grants the {kind} booster", () => countdown() is { } c && c.GameObject.ActiveSelf, 10f);
    }

    /// <summary>Lets the bot play on (from collecting again once it has bought its upgrade) until <paramref name="done"/>.</summary>
    private static void Play(YardGame game, string label, Func<bool> done, float seconds) => game.Scenario.Until(label, () =>
    {
        if (done())
        {
            return true;
        }
        if (game.Bot.Step == BotStep.Done)
        {
            game.Bot.Begin(BotStep.Collecting);
        }
        Assert.True(game.Bot.Step != BotStep.Stuck, game.Bot.Problem);
        game.Bot.Tick();
        return false;
    }, seconds, () => $"the bot is at {game.Bot.Step}");
}
