using System.Numerics;
using Yardworks.Engine.Rendering;
using Yardworks.Engine.UI;

namespace Yardworks.Engine.Services.Ads;

/// <summary>
/// Draws the simulated ads on a canvas over the game's interface (toasts stay above): the
/// rewarded video and the interstitial as full-screen panels that swallow presses, with their
/// countdown and close button, and the banner as a strip. It only mirrors the service's state.
/// </summary>
public sealed class DesktopAdView : Behaviour
{
    public const int SortOrder = 900;
    private const float BannerHeight = 150f;

    private static readonly Color Backdrop = new(0.05f, 0.06f, 0.09f, 0.96f);
    private static readonly Color Accent = Color.FromHex(0xF2B33D);

    private DesktopAdService _ads = null!;
    private Panel _rewarded;
    private Panel _interstitial;
    private RectTransform _banner = null!;
    private BannerPosition? _bannerPlacedAt;
    private Canvas _canvas = null!;

    /// <summary>The close button of the rewarded panel (for hit tests and tests).</summary>
    public Button RewardedClose => _rewarded.Close;

    public Button InterstitialClose => _interstitial.Close;

    public bool RewardedShown => _rewarded.Root.ActiveSelf;

    public bool InterstitialShown => _interstitial.Root.ActiveSelf;

    public bool BannerShown => _banner.GameObject.ActiveSelf;

    /// <summary>The banner strip; a game may dress it as its own house banner in place of the plain text.</summary>
    public RectTransform Banner => _banner;

    public static DesktopAdView Create(World world, DesktopAdService ads, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(ads);
        using (world.Batch())
        {
            var canvas = UiBuilder.CreateCanvas(world, "DesktopAdView", SortOrder, parent);
            // The banner draws in the strip that the other canvases keep clear of.
            canvas.IgnoresScreenInsets = true;
            var view = canvas.GameObject.AddComponent<DesktopAdView>();
            view._ads = ads;
            view._canvas = canvas;
            view._rewarded = BuildPanel(canvas.Transform, "RewardedAd", "Rewarded video", "Watch to the end for your reward", ads.CloseRewarded);
            view._interstitial = BuildPanel(canvas.Transform, "InterstitialAd", "Advertisement", "You can close this in a moment", ads.CloseInterstitial);
            view._banner = BuildBanner(canvas.Transform);
            return view;
        }
    }

    protected override void LateUpdate()
    {
        Mirror(_rewarded, _ads.RewardedOverlay);
        Mirror(_interstitial, _ads.InterstitialOverlay);
        SetActive(_banner.GameObject, _ads.BannerVisible);
        if (_bannerPlacedAt != _ads.BannerPosition)
        {
            PlaceBanner(_banner, _ads.BannerPosition);
            _bannerPlacedAt = _ads.BannerPosition;
        }
        // A banner along the bottom takes its strip from the interface; one at the top lies over it.
        var inset = _ads.BannerVisible && _ads.BannerPosition != BannerPosition.TopCenter ? BannerHeight * _canvas.Scale : 0f;
        var registry = RenderRegistry.Of(World);
        if (registry.ScreenInsetBottom != inset)
        {
            registry.ScreenInsetBottom = inset;
        }
    }

    private static void Mirror(in Panel panel, AdOverlay overlay)
    {
        SetActive(panel.Root, overlay.Visible);
        if (!overlay.Visible)
        {
            return;
        }
        panel.Countdown.SetNumber(overlay.SecondsShown);
        SetActive(panel.Countdown.GameObject, overlay.SecondsLeft > 0f);
        SetActive(panel.Close.GameObject, overlay.CanClose);
    }

    private static void SetActive(GameObject gameObject, bool active)
    {
        if (gameObject.ActiveSelf != active)
        {
            gameObject.SetActive(active);
        }
    }

    private static Panel BuildPanel(Transform parent, string name, string title, string hint, Action close)
    {
        var backdrop = UiBuilder.Image(parent, name, null, Backdrop);
        backdrop.RectTransform.Stretch();

        var heading = UiBuilder.Label(backdrop.Transform, "Title", title, 88f, Color.White);
        heading.RectTransform.Place(new Vector2(0f, 0.6f), new Vector2(1f, 0.6f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(0f, 120f));
        var note = UiBuilder.Label(backdrop.Transform, "Hint", hint, 44f, Color.Gray);
        note.RectTransform.Place(new Vector2(0f, 0.52f), new Vector2(1f, 0.52f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(0f, 80f));
        var countdown = UiBuilder.Label(backdrop.Transform, "Countdown", "", 160f, Accent);
        countdown.RectTransform.Place(new Vector2(0.5f, 0.4f), new Vector2(0.5f, 0.4f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 200f));

        var button = UiBuilder.Button(backdrop.Transform, "Close", ProceduralSprites.Circle(), new Color(1f, 1f, 1f, 0.9f));
        button.GetComponent<RectTransform>()!.Place(Vector2.One, Vector2.One, Vector2.One, new Vector2(-40f, -40f), new Vector2(120f, 120f));
        UiBuilder.Label(button.Transform, "X", "X", 64f, Color.Black).RectTransform.Stretch();
        // Squash on press, act on release, like every button of the game.
        button.OnDown += () => button.Transform.LocalScale = new Vector3(0.85f);
        button.OnUp += () =>
        {
            button.Transform.LocalScale = Vector3.One;
            close();
        };

        backdrop.GameObject.SetActive(false);
        return new Panel(backdrop.GameObject, countdown, button);
    }

    private static RectTransform BuildBanner(Transform parent)
    {
        var strip = UiBuilder.Image(parent, "BannerAd", null, new Color(0.95f, 0.95f, 0.9f, 1f));
        // The strip must not eat presses meant for the game's controls beneath it.
        strip.RaycastTarget = false;
        UiBuilder.Label(strip.Transform, "Text", "Banner advertisement", 48f, Color.Black).RectTransform.Stretch();
        // World labels keep clear of it, as of any interface.
        strip.GameObject.AddComponent<UiKeepOut>();
        strip.GameObject.SetActive(false);
        return strip.RectTransform;
    }

    private static void PlaceBanner(RectTransform banner, BannerPosition position)
    {
        var y = position == BannerPosition.TopCenter ? 1f : 0f;
        banner.Place(new Vector2(0f, y), new Vector2(1f, y), new Vector2(0.5f, y), Vector2.Zero, new Vector2(0f, BannerHeight));
    }

    private readonly record struct Panel(GameObject Root, Label Countdown, Button Close);
}
