/*
 * Plays through what a player sees at a station: the unlock offer, the video that pays for it, the
 * covers and the choice of wagons. A test drives the crane's body into the station or sends the
 * freeing message directly, lets the game run, and compares the panel, the covers and
 * WagonFreeList. The field _game can be replaced during a test, by a restart or by a game on
 * another day, and Dispose then closes the one held last.
 */
using System.Numerics;
using Yardworks.Core.Wiring;
using Yardworks.Processing.Wagons;
using Yardworks.UI.Manager;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Drivers;

namespace Yardworks.Tests.Processing.Wagons;

/// <summary>What a station shows and keeps: its offer, the wagons of the vehicle driven, its covers across a restart and a new day.</summary>
public sealed class StationTests : IDisposable
{
    private WagonGame _game = new();

    public void Dispose() => _game.Dispose();

    private RVWagonPanel Panel => UIManager.Instance!.rvWagonPanel!;

    /// <summary>
    /// Each row interrupts the same purchase in a different way. Touching the station again must
    /// not cost the player the reward, while closing the offer must, even though the video plays
    /// on.
    /// </summary>
    [Theory]
    [InlineData("watched", true)]
    [InlineData("abandoned", false)]
    [InlineData("closed before the reward", false)]
    [InlineData("the station touched again meanwhile", true)]
    public void Only_a_video_watched_to_its_end_while_the_offer_is_open_frees_the_station(string video, bool freed)
    {
        DriveIntoStation();
        Assert.True(Panel.GameObject.ActiveSelf);
        Assert.Equal(201, Panel.unlockId);

        Panel.OnBtnRVDown();
        Panel.OnBtnRVUp();
        Assert.True(_game.Ads.RewardedOverlay.Visible);
        if (video == "abandoned")
        {
            // Half a second into a video of 2 s, so it is closed well before the reward is due.
            _game.Game.Host.RunSeconds(0.5f);
            _game.Ads.CloseRewarded();
        }
        else if (video == "closed before the reward")
        {
            Panel.OnBtnClose();
        }
        else if (video == "the station touched again meanwhile")
        {
            // Moves the crane out of the station first, so that driving in again is a second
            // contact.
            _game.CraneBody.Position += new Vector3(-20f, 0f, 0f);
            _game.Game.Host.RunFrames(2);
            DriveIntoStation();
        }
        // Long enough for the full video and then the covers' flight, so a row expecting no reward
        // has given it time to arrive.
        _game.Game.Host.RunSeconds(WagonGame.VideoSeconds + WagonController.CoversGoneSeconds + 0.5f);

        Assert.Equal(freed, _game.MetalWagon.Covers());
        Assert.Equal(freed, _game.Data.WagonFreeList.Contains(201));
        // A video not granted leaves the offer open; a granted one closes it.
        Assert.Equal(video == "abandoned", Panel.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Driving_into_a_station_offers_its_unlock_only_while_it_is_locked(bool freedBefore, bool offered)
    {
        if (freedBefore)
        {
            _game.Free(201);
        }
        DriveIntoStation();
        Assert.Equal(offered, Panel.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_restart_the_covers_are_as_WagonFree_says(bool freed)
    {
        if (freed)
        {
            _game.Free(201);
        }
        _game = _game.Restart();

        Assert.Equal(freed, _game.MetalWagon.Covers());
        Assert.Equal(freed, _game.Collector._collider!.Enabled);
        // A freed cover may be destroyed or just inactive. IsAlive is asked first, so the object
        // of a destroyed cover is not touched.
        Assert.All(_game.MetalWagon._covers, cover => Assert.Equal(!freed, cover.IsAlive && cover.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_freed_station_is_locked_again_on_the_next_day()
    {
        _game.Free(201);
        // The game starts on day 3, so finishing it leads to day 4, where the list of freed
        // stations must be empty.
        _game.Game.FinishDay();
        _game.Game.Host.RunSeconds(1f);

        Assert.Equal(4, _game.Data.LevelDayNum);
        Assert.Empty(_game.Data.WagonFreeList);
        Assert.False(_game.MetalWagon.Covers());
    }

    [Theory]
    [InlineData(DriverType.Crane, true, false)]
    [InlineData(DriverType.Blender, false, true)]
    [InlineData(DriverType.Saw, false, false)]
    [InlineData(DriverType.Shredder, false, false)]
    [InlineData(DriverType.Helicopter, false, false)]
    [InlineData(DriverType.Unkown, false, false)]
    public void A_station_shows_only_the_wagons_of_the_crane_or_the_blender(DriverType driving, bool metalShown, bool foodShown)
    {
        // The default game starts on day 3, in a location whose station has no food wagon, so a
        // day 5 game replaces it. The old one goes first because both would share statics such as
        // Player.Instance.
        _game.Dispose();
        _game = new WagonGame(day: 5);
        var station = _game.Station;
        Assert.Equal(2, station._wagonControllers.Count);

        Player.Instance!.DriverType = driving;
        IAP_Listener.SendMsg(IAP_Listener.ChangeDriverType, new Msg());

        Assert.Equal((metalShown, foodShown), (station._wagonControllers[0].GameObject.ActiveSelf, station._wagonControllers[1].GameObject.ActiveSelf));
    }

    private void DriveIntoStation()
    {
        // Puts the body 6 to the side of the station's centre and runs 3 frames so that the
        // contact is noticed.
        _game.CraneBody.Position = _game.Station.Transform.Position + new Vector3(-6f, 0f, 0f);
        _game.Game.Host.RunFrames(3);
    }
}
