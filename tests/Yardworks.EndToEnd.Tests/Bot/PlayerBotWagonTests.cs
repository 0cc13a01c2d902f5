/*
 * Follows one load on day 3 from the magnet, through a station unlocked by a rewarded video, into
 * the metal wagon and on to its sale. The bot reaches ToStation twice, before and after the
 * unlock, so the steps must stay in this order. Identifiers noted while the junk rides the wagon
 * are looked up in the store once it is sold.
 */
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Engine;
using Yardworks.Engine.Services.Ads;
using Yardworks.Engine.Storage;
using Keys = Yardworks.Core.GameNames.Keys;

namespace Yardworks.EndToEnd.Tests.Bot;

/// <summary>On day 3 the bot takes its load by rail: the locked station's offer through the desktop video, the metal wagon, the sale.</summary>
public sealed class PlayerBotWagonTests
{
    [Fact]
    public void The_bot_frees_the_station_through_the_desktop_video_loads_the_metal_wagon_and_its_junk_is_sold()
    {
        // The day and crane power are seeded before YardGame is built, since its constructor
        // starts the game from this store.
        var store = new MemoryStore();
        store.SetInt(Keys.LevelDay, 3);
        store.SetInt(Keys.Level, DayCalendar.LocationOfDay(3));
        store.SetInt(Keys.LoopDay, 3);
        // The crane's power a player arrives with in location 2 (10 kg).
        store.SetInt(Keys.MagnetMaxItemWeight, 3);
        using var game = new YardGame(store, BotGoal.MetalWagon, InstallAds);
        var steps = game.Scenario;

        steps.Step("start into the yard and fill the magnet", () => game.PlayUntil(BotStep.ToStation, maxSeconds: 120f));
        steps.Step("driving into the locked station opens its offer", () =>
        {
            // PlayUntil returns at once if the bot is already at the step asked for. Stopping here
            // first makes the next wait for ToStation mean the return from the video.
            game.PlayUntil(BotStep.UnlockingStation, maxSeconds: 60f);
            Assert.Equal(201, WagonView.Station!.Id);
            Assert.False(WagonView.StationFree);
        });
        var seenVideo = false;
        steps.Step("the video plays to its end and the station is freed for the day", () =>
        {
            // The overlay is gone once the bot moves on, so the flag collects sightings frame by
            // frame.
            game.PlayUntil(BotStep.ToStation, maxSeconds: 60f, watch: () => seenVideo |= YardView.RewardedVideoShown(game.World));
            Assert.True(seenVideo, "the desktop video overlay never showed");
            Assert.True(WagonView.StationFree);
            // The store keeps the freed station by its id, the same 201 checked above.
            Assert.Equal("[201]", game.Store.GetString(Keys.WagonFree));
        });
        var riding = new List<int>();
        steps.Step("the metal wagon takes the load and leaves", () =>
        {
            game.PlayUntil(BotStep.Selling, maxSeconds: 60f);
            Assert.True(WagonView.MetalWagon!.IsStop);
            var collector = WagonView.MetalWagon.GameObject.GetComponentInChildren<Yardworks.Processing.Wagons.MetalWagonCollector>()!;
            // An empty collector would leave the list of identifiers empty, and Assert.All passes
            // on an empty list.
            Assert.True(collector.Transform.ChildCount > 0);
            for (var i = 0; i < collector.Transform.ChildCount; i++)
            {
                // Identifiers are copied now, while the junk is still a child of the collector.
                riding.Add(collector.Transform.GetChild(i).GameObject.GetComponent<Yardworks.Yard.Metal.MetalJunk>()!.Identifier);
            }
            Assert.Equal(0, YardView.Magnet!.nowKg);
        });
        steps.Step("the wagon's junk is shredded and sold at ten a kilogram", () =>
        {
            game.PlayUntil(BotStep.Done, maxSeconds: 60f);
            Assert.True(game.Bot.DeliveredKilograms > 0);
            Assert.Equal(game.Bot.ExpectedMoney, GameData.Instance!.MoneyNum);
            Assert.Equal(game.Bot.ExpectedMoney, game.Store.GetInt(Keys.Money));
            Assert.Equal("[]", game.Store.GetString(Keys.Recovery));
            // Each piece is saved under its own identifier as the key, so junk 42 must read 1
            // under "42". The invariant culture keeps that text the same on every machine.
            Assert.All(riding, id => Assert.Equal(1, game.Store.GetInt(id.ToString(System.Globalization.CultureInfo.InvariantCulture))));
        });
    }

    // Events raised as the service ticks, on the main thread, so the run is the same every time.
    private static void InstallAds(World world) =>
        world.Services.Set<IAdService>(new GameObject(world, "DesktopAds").AddComponent(new DesktopAdService(new DesktopAdOptions(), static raise => raise())));
}
