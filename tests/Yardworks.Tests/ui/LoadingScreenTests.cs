/*
 * Steps the loading screen frame by frame and checks when it gives way to the title, how its bar
 * and fade run, and when the window is asked for quick frames. The tests enter at different
 * moments: a plain UiFixture has just started, a Loaded one is past the first loading, and a bare
 * GameTestWorld has run no frame yet. Frame counts are exact, so a change to the number of frames
 * run while starting shifts them. The helpers at the end turn a raycast and the bar's target into
 * values that can be compared.
 */
using System.Numerics;
using Yardworks.Content.Scenes;
using Yardworks.Core;
using Yardworks.Core.Days;
using Yardworks.Engine;
using Yardworks.Engine.Hosting;
using Yardworks.Engine.UI;
using Yardworks.Tests.TestSupport;
using Yardworks.Tests.UI.Settings;
using Yardworks.UI.Manager;
using Yardworks.UI.Widgets;

namespace Yardworks.Tests.UI;

public sealed class LoadingScreenTests
{
    [Fact]
    public void TheTitleScreenComesAfterTheTwentySeventhStepEvenWhenTheLocationIsThereAtOnceAndTheLoadingScreenFadesOffIt()
    {
        using var ui = new UiFixture();
        var loading = ui.Ui.sceneLoadingPanel!;
        // Three frames ran while starting; the location is already open.
        Assert.Contains(GameNames.LocationScene(1), ui.Game.OpenLocations());

        // 3 starting frames and these 23 make 26, one short of the 27 steps, so the title must
        // still be hidden.
        ui.Game.Host.RunFrames(23);
        Assert.True(loading.GameObject.ActiveSelf);
        Assert.False(ui.Ui.startPanel!.GameObject.ActiveSelf);
        Assert.False(ui.Ui.money!.GameObject.ActiveSelf);
        // The bar's right edge lies at (target - 1) × width: a target of 0.5 puts it half a width
        // to the left, and a target of 1 puts it at 0.
        Assert.Equal(loading.targetValue * SceneLoadingPanel.BarWidth - SceneLoadingPanel.BarWidth, loading.rect!.OffsetMax.X, 3);

        ui.Game.Host.RunFrames(1);
        Assert.False(loading.isLoading);
        Assert.True(ui.Ui.startPanel.GameObject.ActiveSelf);
        Assert.True(ui.Ui.money.GameObject.ActiveSelf);
        Assert.Equal(27, MainBarSteps(loading));

        // While it fades over the title's entry, a press on the start button reaches the button.
        Assert.False(loading.title!.GameObject.ActiveSelf);
        ui.Game.Host.RunFrames(1);
        Assert.True(loading.GameObject.ActiveSelf);
        Assert.InRange(loading.canvasGroup!.Alpha, 0.01f, 0.99f);
        var start = ui.Ui.startPanel.Transform.FindDeep("StartButton")!;
        // The ray may hit a child of the button, such as its caption, so the hit only has to lie
        // within the button.
        Assert.True(IsWithin(HitAtMiddleOf(start.GameObject.GetComponent<RectTransform>()!), start));

        // One frame more than the fade lasts, so rounding in the frame times cannot leave it
        // unfinished.
        ui.Game.Host.RunSeconds(SceneLoadingPanel.FadeSeconds + 1 / 60f);
        Assert.False(loading.GameObject.ActiveSelf);
        Assert.False(loading.IsFading);
    }

    [Fact]
    public void TheWindowRunsQuickFramesOnlyWhileABarFills()
    {
        using var ui = new UiFixture();
        var window = new SettingsFixture.FakeWindow();
        // Registered after the fixture has already run its starting frames, so the loading screen
        // must pick the window up while the bar is filling.
        ui.Game.World.Services.Set<IAppWindow>(window);

        ui.Game.Host.RunFrames(1);
        Assert.True(window.QuickFrames);
        // 3 + 1 + 23 = 27 frames: the bar is full and the title is up.
        ui.Game.Host.RunFrames(23);
        Assert.True(ui.Ui.startPanel!.GameObject.ActiveSelf);
        Assert.False(window.QuickFrames);

        GameManager.Instance!.ResetGameLevelDay();
        ui.Game.Host.RunFrames(1);
        Assert.True(window.QuickFrames);
        // Hidden by any other way than its own end, it still gives the display's rate back.
        ui.Ui.sceneLoadingPanel!.GameObject.SetActive(false);
        // No frame runs between hiding and this check, so the rate has to be given back by the
        // deactivation itself.
        Assert.False(window.QuickFrames);
    }

    [Fact]
    public void ANewDayShowsTheDaySplashAndAgainWaitsOutTheWholeBar()
    {
        using var ui = new UiFixture().Loaded();
        var loading = ui.Ui.sceneLoadingPanel!;

        // The checks below run before any frame does, so the splash must be in place when this
        // call returns.
        GameManager.Instance!.ResetGameLevelDay();
        Assert.True(loading.GameObject.ActiveSelf);
        Assert.False(loading.title!.GameObject.ActiveSelf);
        Assert.Same(SplashPictures.DayChange(), loading.splashImage!.Sprite);

        var steps = ui.Game.Scenario;
        // Ends once loading is over; until then each poll also checks that the title stays hidden.
        // The limit is 100 frames' time at 60 a second, well above the 27 steps needed.
        steps.Until("the bar fills with the title held back", () =>
        {
            if (!loading.isLoading)
            {
                return true;
            }
            Assert.False(ui.Ui.startPanel!.GameObject.ActiveSelf);
            return false;
        }, 100 / 60f);
        steps.Step("the title follows the whole bar over the same location", () =>
        {
            Assert.Equal(27, MainBarSteps(loading));
            Assert.True(ui.Ui.startPanel!.GameObject.ActiveSelf);
            Assert.Equal([GameNames.LocationScene(1)], ui.Game.OpenLocations());
        });
    }

    [Fact]
    public void TheFirstFrameShowsTheLoadingScreenBeforeTheLocationIsBuilt()
    {
        using var game = new GameTestWorld();
        GameBootstrap.Start(game.World);

        game.Host.RunFrames(1);
        Assert.True(UIManager.Instance!.sceneLoadingPanel!.GameObject.ActiveSelf);
        Assert.Empty(game.OpenLocations());

        // The location comes one frame after the loading screen, so the player sees the screen
        // before the building work begins.
        game.Host.RunFrames(1);
        Assert.Equal([GameNames.LocationScene(1)], game.OpenLocations());
    }

    [Fact]
    public void WithoutSavedStateNoLocationIsAskedForAndLoadingWaits()
    {
        using var game = new GameTestWorld();
        // Builds the interface alone, without GameBootstrap, so there is no saved state to say
        // which location to open.
        new UiMainSceneFeature().Build(game.World);

        // More than twice the 27 frames a normal loading takes, so a bar that filled regardless
        // would be noticed.
        game.Host.RunFrames(60);

        var loading = UIManager.Instance!.sceneLoadingPanel!;
        Assert.True(loading.isLoading);
        Assert.True(loading.GameObject.ActiveSelf);
        Assert.Empty(game.OpenLocations());
        // Exactly one line in sixty frames: the message must not be repeated each frame.
        Assert.Single(game.Log.Lines, line => line.Contains("no saved state", StringComparison.Ordinal));
    }

    /// <summary>
    /// Takes the middle of the rectangle in its own coordinates, maps it to the canvas and casts a
    /// ray there. Returns null when nothing is hit.
    /// </summary>
    private static Transform? HitAtMiddleOf(RectTransform rt)
    {
        var r = rt.Rect;
        var middle = Vector2.Transform(new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f), rt.LocalToCanvas);
        return rt.Canvas!.Raycast(middle)?.Transform;
    }

    /// <summary>
    /// Climbs from the transform itself through its parents, so the ancestor counts as within
    /// itself; null gives false.
    /// </summary>
    private static bool IsWithin(Transform? t, Transform ancestor)
    {
        for (; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, ancestor))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Rounded before the cast, since a float quotient such as 26.9999 would otherwise be cut to
    /// 26.
    /// </summary>
    private static int MainBarSteps(SceneLoadingPanel loading) => (int)MathF.Round(loading.targetValue / SceneLoadingPanel.MainBarStep);
}
