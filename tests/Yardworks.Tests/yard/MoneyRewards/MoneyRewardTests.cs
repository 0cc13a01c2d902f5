/*
 * Covers the money reward's cycle on a running day: pressing start begins a countdown, the reward
 * shows, and a touch opens the popup or, with pullVideo 1, plays a video directly. Declining or
 * watching the video to its end hides the reward and begins the countdown again. Each test builds
 * its own MoneyRewardFixture and moves time only by running the game's frames, so the order of
 * waits and calls is what is being tested. Balances are compared with one read before the payment.
 */
using System.Numerics;
using Yardworks.Core;
using Yardworks.Core.State;
using Yardworks.Core.Wiring;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;
using Yardworks.UI.Manager;

namespace Yardworks.Tests.Yard.MoneyRewards;

public sealed class MoneyRewardTests
{
    private const int Delay = 10;

    [Theory]
    // No configuration, or a delay of 0: hidden the whole day.
    [InlineData(null, 600f, false)]
    [InlineData(0, 600f, false)]
    [InlineData(Delay, Delay - 0.2f, false)]
    [InlineData(Delay, Delay + 0.2f, true)]
    public void The_reward_shows_only_once_its_delay_has_run_after_start(int? delay, float after, bool shown)
    {
        using var f = new MoneyRewardFixture();
        f.RunSeconds(1f);
        Assert.False(f.Shown, "hidden before play starts");

        f.Start(delay);
        f.RunSeconds(after);

        Assert.Equal(shown, f.Shown);
    }

    [Fact]
    public void SetMoneyReward_during_a_countdown_restarts_it_from_the_full_delay()
    {
        using var f = new MoneyRewardFixture().Start(Delay);
        f.RunSeconds(Delay - 4f);

        // The message arrives 6 s into the 10 s countdown. After 4.2 s more, 10.2 s have passed
        // since start but only 4.2 s since the restart, so the reward is still hidden; another 6 s
        // brings the new countdown to 10.2 s.
        IAP_Listener.SendMsg(IAP_Listener.SetMoneyReward, null);
        f.RunSeconds(4.2f);
        Assert.False(f.Shown, "the first countdown would have ended by now");

        f.RunSeconds(Delay - 4f);
        Assert.True(f.Shown);
    }

    [Theory]
    [InlineData(GameNames.MagnetTrigger, true)]
    [InlineData(GameNames.BlenderTrigger, true)]
    [InlineData(GameNames.Controller, false)]
    [InlineData(GameNames.ParkingZone, false)]
    public void Only_the_magnet_or_the_blenders_suction_takes_the_reward(string volume, bool taken)
    {
        using var f = new MoneyRewardFixture().Start(Delay);
        f.RunSeconds(Delay + 0.1f);

        // The name given to the volume is all that differs between the rows; its size and path
        // onto the reward are the same.
        f.Touch(volume);

        Assert.Equal(!taken, f.Shown);
        Assert.Equal(taken, f.Popup.GameObject.ActiveSelf);
        Assert.True(UIManager.Instance!.IsMoneyRewardPanelShown == taken, "the vehicle rests while the popup is up");
    }

    [Fact]
    public void Declining_pays_nothing_and_restarts_the_countdown()
    {
        using var f = new MoneyRewardFixture();
        f.TakeShown(Delay);
        var money = f.Data.MoneyNum;

        f.Popup.OnBtnGiveUpDown();
        f.Popup.OnBtnGiveUpUp();

        Assert.False(f.Popup.GameObject.ActiveSelf);
        Assert.Equal(money, f.Data.MoneyNum);
        // Counted from the decline, 9.8 s is still too early and 10.2 s is enough, so a full delay
        // runs again.
        f.RunSeconds(Delay - 0.2f);
        Assert.False(f.Shown);
        f.RunSeconds(0.4f);
        Assert.True(f.Shown);
    }

    [Theory]
    [InlineData(1, 500)]
    [InlineData(2, 5000)]
    [InlineData(8, 5000)]
    public void A_video_from_the_popup_pays_the_amount_shown_once_saves_it_and_restarts_the_countdown(int loopDay, int amount)
    {
        // The fixture keeps the level day at 8 and varies only the loop day, so the amount follows
        // the loop day: 500 on the first, 5000 on the second and eighth.
        using var f = new MoneyRewardFixture(loopDay);
        f.TakeShown(Delay);
        Assert.Equal(amount.ToString(), f.Popup.moneyNum!.Text);
        var money = f.Data.MoneyNum;

        f.Popup.OnBtnGetDown();
        f.Popup.OnBtnGgetUp();
        Assert.True(f.Popup.GameObject.ActiveSelf, "the popup waits for the video");
        // The ad service reports the reward twice for one video.
        f.VideoWatched(times: 2);

        // Two reports must still add 5000 once, not 10000, and the store must already hold the
        // same balance as the live data.
        Assert.Equal((money + amount, money + amount), (f.Data.MoneyNum, f.StoredMoney));
        Assert.Equal([($"$+{amount}", Color.Black, ToastPosition.Middle, 2f)], f.Toast.Shown);
        Assert.False(f.Popup.GameObject.ActiveSelf);
        f.RunSeconds(Delay + 0.2f);
        Assert.True(f.Shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_pullVideo_1_contact_plays_the_video_at_once_and_only_a_watched_one_pays(bool watched)
    {
        using var f = new MoneyRewardFixture();
        var money = f.Data.MoneyNum;
        f.TakeShown(Delay, pullVideo: 1);

        Assert.False(f.Popup.GameObject.ActiveSelf);
        Assert.Equal(1, f.Ads.Rewarded.Shows);
        if (watched)
        {
            f.VideoWatched(times: 2);
        }
        else
        {
            // Hidden without a reward report means the video was abandoned. No frame is run here;
            // the wait below lets the game handle it.
            f.Ads.Rewarded.RaiseHidden();
        }
        f.RunSeconds(Delay + 0.2f);

        var paid = watched ? 5000 : 0;
        Assert.Equal((money + paid, money + paid), (f.Data.MoneyNum, f.StoredMoney));
        Assert.Equal(watched ? 1 : 0, f.Toast.Shown.Count);
        // An abandoned video leaves the reward hidden until play is started again.
        Assert.Equal(watched, f.Shown);
        if (!watched)
        {
            // The message begins a new countdown even though the abandoned video did not, so the
            // reward shows again 10.2 s later.
            IAP_Listener.SendMsg(IAP_Listener.SetMoneyReward, null);
            f.RunSeconds(Delay + 0.2f);
            Assert.True(f.Shown);
        }
    }

    [Theory]
    [InlineData(1.25f, -90f)]
    [InlineData(6.25f, -90f)]
    public void The_popups_glow_turns_backwards_a_full_turn_every_5_seconds(float seconds, float degrees)
    {
        using var f = new MoneyRewardFixture();
        f.TakeShown(Delay);

        f.RunSeconds(seconds);

        // A turn in 5 s is 72 degrees a second: 1.25 s gives -90, and 6.25 s gives -450, which is
        // the same pose after one whole turn.
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        var turn = f.Popup.guang!.Transform.LocalRotation;
        // A quaternion and its negative are the same rotation, hence the absolute value. A dot
        // product above 0.999 allows about 5 degrees of error, which leaves room for the frame
        // Touch runs after the contact.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, turn)) > 0.999f, $"the glow stands at {turn}");
    }

    [Fact]
    public void ResetAllPanel_runs_the_pickups_countdown_once_more()
    {
        using var f = new MoneyRewardFixture();
        f.TakeShown(Delay);
        f.Popup.OnBtnGiveUpUp();
        f.RunSeconds(Delay - 2f);

        // The reset comes 8 s after the decline. At 10.2 s from the decline the reward is still
        // hidden, and it shows once 10.2 s have passed since the reset.
        UIManager.Instance!.ResetAllPanel();

        f.RunSeconds(2.2f);
        Assert.False(f.Shown, "the countdown began again at the reset");
        f.RunSeconds(Delay - 2f);
        Assert.True(f.Shown);
    }

    [Fact]
    public void The_reward_is_saved_with_the_payment_so_a_kill_right_after_keeps_it()
    {
        using var f = new MoneyRewardFixture();
        f.TakeShown(Delay, pullVideo: 1);
        // Worked out before the video is reported, while the balance is still unpaid; the
        // fixture's default loop day of 8 pays 5000.
        var paid = f.Data.MoneyNum + 5000;
        f.VideoWatched();

        using var restarted = f.Game.Restart();
        var data = restarted.Add<GameData>(nameof(GameData));

        Assert.Equal(paid, data.MoneyNum);
    }
}
