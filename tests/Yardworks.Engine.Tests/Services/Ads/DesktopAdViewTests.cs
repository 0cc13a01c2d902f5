/*
 * Checks what the desktop ad service puts on screen, and works its close buttons through simulated
 * pointer input. Each test asks the service for an ad, runs frames of 0.125 s until the load and
 * countdown reach the wanted moment, then inspects the view's panels. Click goes through canvas
 * layout and input state instead of calling the service, so it also covers hit testing. The last
 * test looks at a separate game canvas, which must give up room for a bottom banner.
 */
using System.Numerics;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.Input;
using Yardworks.Engine.Services.Ads;
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Tests.Services.Ads;

public class DesktopAdViewTests
{
    private readonly World _world = new(new WorldOptions { RethrowErrors = true });
    private readonly HeadlessHost _host;
    /// <summary>
    /// OffThread.Run waits for its thread, so an event raised during a frame is already recorded
    /// when that frame returns.
    /// </summary>
    private readonly DesktopAdService _ads = new(new DesktopAdOptions { LoadSeconds = 1f, RewardedSeconds = 5f, InterstitialSeconds = 3f }, OffThread.Run);
    private readonly List<string> _events = new();

    public DesktopAdViewTests()
    {
        _host = new HeadlessHost(_world, 0.125f);
        new GameObject(_world, "ads").AddComponent(_ads);
        _ads.Rewarded.RewardReceived += _ => Record("reward");
        _ads.Rewarded.Hidden += _ => Record("hidden");
    }

    /// <summary>
    /// Tests read this only after frames have run, and the null-forgiving mark relies on the view
    /// existing by then.
    /// </summary>
    private DesktopAdView View => _ads.View!;

    [Fact]
    public void The_rewarded_panel_counts_down_and_its_close_button_forfeits_the_reward()
    {
        _ads.Rewarded.Load("r");
        _host.RunSeconds(1f);
        _ads.Rewarded.Show("r");
        _host.RunSeconds(2f);

        Assert.True(View.RewardedShown);
        // Two of the five seconds have passed, so three remain on the counter.
        Assert.Equal("3", CountdownText("RewardedAd"));
        Click(View.RewardedClose);

        Assert.False(View.RewardedShown);
        Assert.Equal(["hidden"], _events);
    }

    [Fact]
    public void The_interstitial_offers_its_close_button_only_after_the_countdown()
    {
        _ads.Interstitial.Load("i");
        _host.RunSeconds(1f);
        _ads.Interstitial.Show("i");
        _host.RunSeconds(1f);

        Assert.True(View.InterstitialShown);
        // The panel is up one second into its three, but the button's object stays inactive until
        // the remaining two have run.
        Assert.False(View.InterstitialClose.GameObject.ActiveSelf);

        _host.RunSeconds(2f);
        Assert.True(View.InterstitialClose.GameObject.ActiveSelf);
        Click(View.InterstitialClose);
        Assert.False(View.InterstitialShown);
    }

    [Fact]
    public void The_banner_strip_sits_at_the_bottom_once_loaded_and_shown()
    {
        _ads.Banner.Create("b", BannerPosition.BottomCenter);
        _ads.Banner.Show("b");
        // One frame is 0.125 s of the 1 s load, so the requested banner is not visible yet.
        _host.RunFrames(1);
        Assert.False(View.BannerShown);

        _host.RunSeconds(1f);
        _host.RunFrames(1); // laid out in the frame after it appeared

        Assert.True(View.BannerShown);
        var strip = View.Transform.Find("BannerAd")!.GameObject.GetComponent<RectTransform>()!;
        Assert.Equal(0f, strip.CanvasPosition.Y, 3);
    }

    [Theory]
    [InlineData(BannerPosition.BottomCenter, 150f)]
    [InlineData(BannerPosition.TopCenter, 0f)]
    public void A_banner_along_the_bottom_takes_its_strip_from_the_other_canvases(BannerPosition position, float inset)
    {
        var canvas = UiBuilder.CreateCanvas(_world, "Game");
        var button = UiBuilder.Image(canvas.Transform, "BottomButton", null, Yardworks.Engine.Rendering.Color.White);
        // Pinned to the bottom centre with no offset, so the button's canvas y reads directly as
        // the space taken from the bottom edge.
        button.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(200f, 100f));
        _ads.Banner.Create("b", position);
        _ads.Banner.Show("b");
        // One second loads the banner; the two extra frames let its strip appear and be laid out.
        _host.RunSeconds(1.25f);
        // Laid out by hand so that the position read next reflects the current inset; the same is
        // done after hiding.
        canvas.Layout();

        Assert.Equal(inset, button.RectTransform.CanvasPosition.Y, 3);

        // Hiding must give the space back: the button returns to 0 after one frame, where a bottom
        // banner had lifted it to 150.
        _ads.Banner.Hide("b");
        _host.RunFrames(1);
        canvas.Layout();
        Assert.Equal(0f, button.RectTransform.CanvasPosition.Y, 3);
    }

    private string CountdownText(string panel) =>
        View.Transform.Find(panel + "/Countdown")!.GameObject.GetComponent<Label>()!.Text;

    /// <summary>Lays out what the last frame showed, then presses and releases the pointer over the button's middle.</summary>
    private void Click(Button button)
    {
        _host.RunFrames(1);
        var rect = button.GetComponent<RectTransform>()!;
        var canvas = rect.Canvas!;
        var corners = new Vector2[4];
        rect.GetCanvasCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, so their average is the middle; it is converted
        // because the pointer works in screen coordinates.
        var screen = canvas.CanvasToScreen((corners[0] + corners[2]) / 2f);
        var input = InputState.Of(_world);
        input.SetPointer(screen, true);
        // Press and release need a frame each, since input set twice before a single frame would
        // leave only the release to be seen.
        _host.RunFrames(1);
        input.SetPointer(screen, false);
        _host.RunFrames(1);
    }

    private void Record(string e)
    {
        lock (_events)
        {
            _events.Add(e);
        }
    }
}
