/*
 * Plays one day-8 game headlessly and checks that a money reward is paid out through the rewarded
 * video. The seeded store and the ad service go into YardGame, whose constructor starts the game.
 * Each scenario step then runs the bot on to a later BotStep and asserts there, so the steps
 * depend on their order.
 */
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Services.Ads;
using Yardworks.Engine.Storage;
using Yardworks.Engine.UI;
using Yardworks.Services;
using Yardworks.UI.Manager;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Bot;

/// <summary>On day 8, with money rewards switched on, the bot takes one as a player does: magnet onto it, the video button, the video to its end.</summary>
public sealed class PlayerBotMoneyRewardTests
{
    private const int Delay = 3;

    [Fact]
    public void The_bot_drives_the_magnet_onto_a_money_reward_and_takes_5000_through_the_desktop_video()
    {
        var store = new MemoryStore();
        // The day keys must be in the store before YardGame is built, because its constructor
        // starts the game from them.
        store.SetInt(Keys.LevelDay, 8);
        store.SetInt(Keys.Level, DayCalendar.LocationOfDay(8));
        store.SetInt(Keys.LoopDay, 8);
        using var game = new YardGame(store, BotGoal.MoneyReward, InstallAds);
        var steps = game.Scenario;

        steps.Step("the remote configuration switches money rewards on before play starts", () =>
        {
            game.PlayUntil(BotStep.Title);
            ADManager.inst!.remoteGameConfig = new RemoteGameConfig { moneyRewardTime = Delay, pullVideo = 0 };
        });
        var before = steps.Step("start into the yard", () =>
        {
            // The balance is read before any reward is taken, so the final check measures only
            // what this run adds.
            game.PlayUntil(BotStep.Collecting);
            return GameData.Instance!.MoneyNum;
        });
        steps.Step("the reward shows, the magnet takes it and its popup offers 5000", () =>
        {
            game.PlayUntil(BotStep.TakingMoneyReward, maxSeconds: 60f);
            Assert.Equal("5000", UIManager.Instance!.moneyRewardPanel!.moneyNum!.Text);
        });
        var seenVideo = false;
        string? toast = null;
        steps.Step("the video plays to its end and pays", () =>
        {
            game.PlayUntil(BotStep.Done, maxSeconds: 60f, watch: () =>
            {
                // PlayUntil calls this watcher each frame, and the overlay and toast are gone or
                // may change by the end. The flag therefore latches, and the first toast text seen
                // is kept.
                seenVideo |= YardView.RewardedVideoShown(game.World);
                toast ??= YardView.Toast(game.World);
            });
            Assert.True(seenVideo, "the desktop video overlay never showed");
            Assert.Equal("$+5000", toast);
            Assert.Equal(5000, game.Bot.MoneyRewardsTaken);
            // Live and saved money must both grow by exactly 5000: from 120, both must read 5120.
            Assert.Equal((before + 5000, before + 5000), (GameData.Instance!.MoneyNum, game.Store.GetInt(Keys.Money)));
            Assert.False(UIManager.Instance!.moneyRewardPanel!.GameObject.ActiveSelf);
        });
    }

    // Events raised as the service ticks, on the main thread, so the run is the same every time.
    private static void InstallAds(World world)
    {
        world.Services.Set<IAdService>(new GameObject(world, "DesktopAds").AddComponent(new DesktopAdService(new DesktopAdOptions(), static raise => raise())));
        ToastOverlay.Create(world);
    }
}
